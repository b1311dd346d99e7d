using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>
/// The ground of the route followers: a striped, freshly mown lawn in a ring of rough meadow, with tufts, flower clumps,
/// toadstools and trees.
/// </summary>
static class FollowerLawn
{
    /// <summary>The lawn's middle, in the scene. Every flag of the route stands within 1000 of it.</summary>
    public static readonly Vector3 Middle = new(300, 0, 0);

    const float LawnRadius = 1400;
    const float MeadowRadius = 6000;
    const int Stripes = 20;

    static readonly Colour Mown = Colour.Hex(0x86dc4c);
    static readonly Colour Shorn = Colour.Hex(0x6ccb3c);
    static readonly Colour Rough = Colour.Hex(0x4fb52e);
    static readonly Colour Hay = Colour.Hex(0xa6cf3a);
    static readonly Colour[] Blooms = [Snow, Pink, Gold, Snow, Grape.Lighter(0.35f)];

    public static Mesh Mesh { get; } = MeshBuilder.Build(Draw);

    static void Draw(MeshBuilder pen)
    {
        pen.At(0, -10.5f, 0).Sides(32).Painted(Rough).Cylinder(40000, 10);
        var middle = pen.At(Middle);
        DrawMeadow(middle.At(0, 0.3f, 0));
        DrawStripes(middle.At(0, 0.8f, 0));

        var dice = new Dice(seed: 2);
        MeshBuilder Toward(float bearing, float distance) => middle.Turned(0, bearing, 0).At(0, 0, distance);
        for (var bearing = 0; bearing < 360; bearing += 6)
        {
            MenuMeadow.DrawTree(Toward(bearing, dice.Between(1500, 2400)).Scaled(dice.Between(2.4f, 3.8f)), dice);
            DrawClump(Toward(bearing + dice.Between(0, 6), dice.Between(150, 1350)), dice.Pick(Blooms), dice);
            for (var tuft = 0; tuft < 3; tuft++)
                DrawTuft(Toward(bearing + dice.Between(0, 6), dice.Between(300, 1900)), dice);
        }

        for (var bearing = 3; bearing < 360; bearing += 24)
            DrawToadstools(Toward(bearing + dice.Between(-6, 6), dice.Between(1450, 1650)), dice);
        for (var bearing = 0; bearing < 360; bearing += 15)
            DrawHill(Toward(bearing + dice.Between(-4, 4), dice.Between(4200, 5600)), dice);
    }

    /// <summary>A rolling hill far off, which gives the meadow a skyline.</summary>
    static void DrawHill(MeshBuilder pen, Dice dice)
    {
        var green = dice.Pick([Leaf, Rough, Colour.Hex(0x7fcf45), Colour.Hex(0x3fae5a)]);
        var (width, height) = (dice.Between(1800, 3200), dice.Between(350, 700));
        pen.Sides(16).Shaded(green.Darker(0.1f), green.Lighter(0.2f), 0, height).Blob(width, 2 * height, width * 0.6f);
    }

    /// <summary>Bands mown in turn one way and the other, each with soft patches of its own.</summary>
    static void DrawStripes(MeshBuilder pen)
    {
        const float Width = 2 * LawnRadius / Stripes;
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (near, far) = (Width * stripe - LawnRadius, Width * (stripe + 1) - LawnRadius);
            var tone = stripe % 2 == 0 ? Mown : Shorn;
            var patch = Colour.Mix(tone.Darker(0.12f), Hay, 0.3f);
            pen.Painted(point => Colour.Mix(tone, patch, Patchiness(point))).Sheet(24, 1, (u, v) =>
            {
                var z = float.Lerp(near, far, v);
                var half = MathF.Sqrt(MathF.Max(LawnRadius * LawnRadius - z * z, 0));
                return new(float.Lerp(-half, half, u), 0, z);
            });
        }
    }

    /// <summary>Longer grass round the lawn, with sunburnt patches that fade into the distance.</summary>
    static void DrawMeadow(MeshBuilder pen) => pen
        .Painted(point => Colour.Mix(Rough, Hay, 0.7f * Patchiness(point * 0.6f)))
        .Sheet(72, 10, (u, v) =>
        {
            var reach = float.Lerp(LawnRadius - 40, MeadowRadius, v * v);
            return new(-reach * Angles.Sin(360 * u), 0, reach * Angles.Cos(360 * u));
        });

    /// <summary>From 0 to 1, in blots a few hundred across.</summary>
    static float Patchiness(Vector3 point)
    {
        var waves = Angles.Sin(point.X / 2.2f + 20) * Angles.Cos(point.Z / 1.9f) + 0.6f * Angles.Sin((point.X - point.Z) / 1.1f);
        return Math.Clamp(0.5f + 0.35f * waves, 0, 1);
    }

    /// <summary>A few blades that fan out from one root.</summary>
    static void DrawTuft(MeshBuilder pen, Dice dice)
    {
        var green = dice.Pick([Rough, Leaf, Hay]);
        var blades = pen.Sides(3).Shaded(green.Darker(0.25f), green.Lighter(0.2f), 0, 30);
        for (var blade = 0; blade < 5; blade++)
            blades.Turned(dice.Between(10, 35), blade * 72 + dice.Between(0, 40), 0).Cone(3.5f, dice.Between(18, 34));
    }

    /// <summary>A handful of flowers of one kind, as they grow.</summary>
    static void DrawClump(MeshBuilder pen, Colour petals, Dice dice)
    {
        for (var flower = dice.Next(3, 7); flower > 0; flower--)
            MenuMeadow.DrawFlower(pen.Turned(0, dice.Between(0, 360), 0).At(0, 0, dice.Between(0, 40)).Scaled(3), petals);
    }

    /// <summary>A red toadstool with white spots, and a smaller one beside it.</summary>
    static void DrawToadstools(MeshBuilder pen, Dice dice)
    {
        foreach (var (at, size) in new[] { (Vector3.Zero, dice.Between(1.6f, 2.2f)), (new Vector3(26, 0, 12), 1.1f) })
        {
            var stool = pen.At(at).Scaled(size).Sides(8);
            stool.Painted(Cream).Cone(6, 16, 4.5f);
            stool.At(0, 15, 0).Shaded(Cherry.Darker(0.1f), Cherry.Lighter(0.15f), 0, 8).Blob(30, 14, 30);
            stool.Painted(Snow).Sides(4).Around(4).At(0, 19, 8).Ball(2.8f);
        }
    }
}

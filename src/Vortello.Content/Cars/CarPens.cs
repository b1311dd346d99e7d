using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>A pen for each of a car's materials, and the fittings that most cars have.</summary>
sealed class CarPens(MeshBuilder pen, CarDesign design, int bandSlot)
{
    public const int TrimSlot = 0;
    public const int PaintSlot = 1;

    /// <summary>The cockpit's rim is this far above the seat. A hull must stay below it there.</summary>
    const float RimHeight = 7;

    /// <summary>Keeps its own colours, whatever the car is painted.</summary>
    public MeshBuilder Trim => pen;

    /// <summary>Takes the body colour.</summary>
    public MeshBuilder Paint => pen.Slot(PaintSlot);

    /// <summary>Takes the second colour, on a car that has a band.</summary>
    public MeshBuilder Band => pen.Slot(bandSlot);

    public MeshBuilder Chrome => pen.Painted(Steel).Sides(8);

    public MeshBuilder In(Colour colour) => pen.Painted(colour);

    /// <summary>Takes the body colour, and the second colour in some regions.</summary>
    public MeshBuilder Banded(params MeshRegion[] regions) =>
        regions.Aggregate(Paint, (marked, region) => marked.Marked(region, Snow, bandSlot));

    /// <summary>A padded well for the racer, with a low backrest and the steering wheel.</summary>
    public void Cockpit(Colour padding)
    {
        var seat = pen.At(design.Seat).Painted(padding);
        seat.At(0, RimHeight, 3.5f).Scaled(1, 1, 1.15f).Sides(14).Tiled(point => point.Length() < 8 ? Ink : padding)
            .Lathe([new(13, -6), new(14, -1), new(13.6f, 1), new(12, 1.8f), new(10.6f, 1), new(10, 0.2f), new(0, 0)]);
        seat.At(0, 9, -11).Turned(-10, 0, 0).Sides(10).Blob(19, 13, 6, 0.35f);

        var wheel = pen.At(design.Seat + KartLayout.SteeringWheel).Turned(-65, 0, 0).Painted(Rubber).Sides(10);
        wheel.Torus(6.2f, 1.3f);
        wheel.Sides(6).Painted(Gold).Blob(11, 2, 3.6f);
        wheel.Sides(4).Capsule(new(0, -1.5f, 0), new(0, -4.5f, -6), 1.2f);
    }

    /// <summary>Flared pipes with glowing throats that end where the nitro flames start: a pair, or one in the middle.</summary>
    public void Exhausts(float radius, float length, Colour? colour = null)
    {
        var side = design.Pipe.X == 0 ? pen : pen.Mirrored();
        var metal = colour ?? Steel;
        side.At(design.Pipe).Turned(-90, 0, 0).Scaled(radius).Tiled(Ring).Lathe(
        [
            new(0.75f, -length / radius), new(0.8f, -1.1f), new(1, -0.25f), new(0.88f, 0), new(0.72f, -0.08f), new(0.48f, -0.3f),
            new(0, -0.3f),
        ]);

        Colour Ring(Vector3 point) => point.Length() switch { < 0.5f => Orange, < 0.7f => Ink, _ => metal };
    }

    /// <summary>A round lamp in a housing, shining along its pen's z axis.</summary>
    public static void Lamp(MeshBuilder at, float radius, Colour light) =>
        at.AlongZ().Scaled(radius).Tiled(point => point.Y switch { > 0.42f => light.Lighter(0.6f), > 0.2f => light, _ => Steel })
            .Lathe(LampProfile(steps: Math.Max(2, (int)MathF.Round(2 * at.Detail))));

    /// <summary>A housing that rounds off behind, a bezel, and a domed glass, each curve in a few steps.</summary>
    static Vector2[] LampProfile(int steps)
    {
        var quarters = Enumerable.Range(0, steps + 1).Select(i => float.DegreesToRadians(90f * i / steps)).ToList();
        return
        [
            .. quarters.Select(angle => new Vector2(MathF.Sin(angle), -1.3f * MathF.Cos(angle))),
            .. quarters.Select(angle => new Vector2(0.8f * MathF.Cos(angle), 0.22f + 0.28f * MathF.Sin(angle))),
        ];
    }

    /// <summary>A pair of red lamps that shine backward.</summary>
    public void TailLamps(Vector3 position, float radius) => Lamp(pen.Mirrored().At(position).Turned(0, 180, 0), radius, Cherry);

    /// <summary>An arch over each wheel of a pair, between two angles counted from straight ahead over the top.</summary>
    public static void Mudguards(MeshBuilder pen, WheelAnchor wheel, float from, float to)
    {
        var steps = pen.IsFine ? 6 : 3;
        var angles = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps));
        pen.Mirrored().At(wheel.Position).Scaled(wheel.Scale).At(4, 0, 0).Scaled(2.6f, 1, 1).Sides(8)
            .Sweep([.. angles.Select(angle => new Vector3(0, Angles.Sin(angle), Angles.Cos(angle)) * 13.6f)], _ => 2.5f);
    }

    /// <summary>A low curved screen ahead of the steering wheel.</summary>
    public void Windscreen(float width = 26) => pen.At(design.Seat + new Vector3(0, 9.5f, 23)).Turned(-32, 0, 0).Sides(10)
        .Shaded(Azure, Glass, -5, 3).Warped(point => point with { Z = point.Z - point.X * point.X / 34 })
        .Blob(width, 12, 2, 0.4f);

    /// <summary>A plate that stands along the car, from an outline of (z, y) points.</summary>
    public static void Fin(MeshBuilder pen, float thickness, Vector2[] outline) =>
        pen.Turned(0, -90, 0).Sides(6).Slab(Outlines.Rounded(outline, 3.5f, pen.IsFine ? 2 : 1), thickness, thickness * 0.35f);

    /// <summary>A plate that lies flat, from an outline of (x, z) points.</summary>
    public static void Wing(MeshBuilder pen, float thickness, Vector2[] outline) =>
        Fin(pen.Turned(90, 0, 0).Turned(0, 90, 0), thickness, outline);
}

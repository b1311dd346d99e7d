using static Vortello.Content.Flavours;

namespace Vortello.Content;

/// <summary>The confectioner's tools: the patterns, toppings and faces that Candy Walley's props share.</summary>
static class CandyPen
{
    /// <summary>Material slots, after those of <see cref="TrackMaterials"/>.</summary>
    public const int Swirls = 6, Stripes = 7, Running = 8;

    public static readonly Colour RunningChocolate = TrackThemes.Candy.Water.Colour;

    static readonly Vector2[] RoughWhirl = [new(0.85f, -0.05f), new(1.05f, 0.25f), new(0.6f, 0.85f), new(0, 1.4f)];

    static readonly Vector2[] FineWhirl =
    [
        new(0.9f, -0.05f), new(1.05f, 0.15f), new(0.98f, 0.36f), new(0.74f, 0.48f), new(0.72f, 0.72f),
        new(0.44f, 0.9f), new(0.36f, 1.12f), new(0, 1.4f),
    ];

    public static Material[] Materials =>
    [
        new() { Picture = Pictures.Get("tracks/swirls") },
        new() { Picture = Pictures.Get("tracks/stripes") },
        new() { Picture = Pictures.Get("tracks/chocolate"), Flow = new(0, 0.45f), Shading = Shading.Unlit, IsTwoSided = true },
    ];

    /// <summary>Draws shapes in a slot that has a picture, and says which point of the picture lies on each corner.</summary>
    public static void Patterned(this MeshBuilder pen, int slot, Func<Vertex, Vector2> placeOf, Action<MeshBuilder> draw)
    {
        foreach (var part in MeshBuilder.Build(draw, pen.Detail).Parts)
            pen.Slot(slot).Add([.. part.Vertices.Select(corner => corner with { Uv = placeOf(corner) })], part.Indices);
    }

    /// <summary>Repeats a slot's picture so many times round and along each shape.</summary>
    public static void Wrapped(this MeshBuilder pen, int slot, float round, float along, Action<MeshBuilder> draw) =>
        pen.Patterned(slot, corner => corner.Uv * new Vector2(round, along), draw);

    /// <summary>Scatters sprinkles from above.</summary>
    public static void Sprinkled(this MeshBuilder pen, float size, Action<MeshBuilder> draw) =>
        pen.Patterned(TrackMaterials.Ground, corner => new Vector2(corner.Position.X, corner.Position.Z) / size, draw);

    /// <summary>A lollipop's head that faces along z, in one of four swirls.</summary>
    public static void Swirl(this MeshBuilder pen, float radius, int swirl)
    {
        var middle = new Vector2(0.25f + swirl % 2 * 0.5f, 0.25f + swirl / 2 * 0.5f);
        pen.AlongZ().Scaled(radius).Patterned(
            Swirls,
            corner => middle + new Vector2(corner.Position.X, corner.Position.Z) * 0.23f,
            head => head.Sides(pen.IsFine ? 16 : 18)
                .Lathe([new(0, -0.22f), new(0.9f, -0.16f), new(1, 0), new(0.9f, 0.16f), new(0, 0.22f)]));
    }

    /// <summary>A red and white rod through some points, whose stripes are about as long as it is round.</summary>
    public static void Cane(this MeshBuilder pen, Vector3[] path, float radius)
    {
        var length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        pen.Wrapped(Stripes, 1, length / radius / 4, cane => cane.Sides(7).Sweep(path, _ => radius));
    }

    /// <summary>A piped whirl of cream, standing on the pen and about as high as it is wide.</summary>
    public static void Whirl(this MeshBuilder pen, float radius) => pen.Scaled(radius).Lathe(pen.IsFine ? FineWhirl : RoughWhirl);

    /// <summary>A scoop of ice cream with a frilled foot, standing on the pen.</summary>
    public static void Scoop(this MeshBuilder pen, float radius, Colour flavour) => pen.Scaled(radius)
        .Shaded(flavour, flavour.Lighter(0.3f), 0.2f, 1.3f)
        .Lathe([new(0.7f, -0.1f), new(1.12f, 0.05f), new(0.98f, 0.28f), new(0.96f, 0.65f), new(0.62f, 1.1f), new(0, 1.3f)]);

    public static void GlaceCherry(this MeshBuilder pen, float radius)
    {
        pen.Sides(radius > 100 ? 11 : 7).Shaded(Cherry.Darker(0.1f), Cherry.Lighter(0.25f), 0, radius).Ball(radius);
        if (pen.IsFine)
            pen.Rolled(-18).Sides(4).Painted(Lime.Darker(0.25f)).Lathe([new(radius / 10, 0), new(radius / 8, radius * 2.2f)]);
    }

    /// <summary>Eyes, cheeks and an open smile in the pen's x-y plane, for a face about 200 wide.</summary>
    public static void Smile(this MeshBuilder pen)
    {
        var eye = pen.Mirrored().At(42, 26, 0);
        eye.Painted(Colour.White).Scaled(1, 1.2f, 1).Flat(Outlines.Circle(31, 10));
        eye.At(-3, -3, 4).Painted(Liquorice).Scaled(1, 1.2f, 1).Flat(Outlines.Circle(18, 8));
        pen.Painted(Liquorice).Flat([new(-44, -26), new(-32, -56), new(0, -70), new(32, -56), new(44, -26)]);
        if (!pen.IsFine)
            return;

        eye.At(2, 7, 7).Painted(Colour.White).Flat(Outlines.Circle(7, 5));
        pen.At(0, -55, 3).Painted(Pink).Scaled(1.7f, 1, 1).Flat(Outlines.Circle(12, 6));
    }
}

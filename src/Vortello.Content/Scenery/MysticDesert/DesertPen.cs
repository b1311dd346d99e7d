using static Vortello.Content.DesertColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The shapes that Mystic Desert's props are put together from.</summary>
static class DesertPen
{
    /// <summary>Gives lathed shapes four flat sides. Their radius then reaches to the middle of a side.</summary>
    public static MeshBuilder FourSided(this MeshBuilder pen) =>
        pen.Sides(4).Faceted().Turned(0, 45, 0).Scaled(1.414f, 1, 1.414f);

    /// <summary>A lathed shape in which each step of the profile takes the next colour.</summary>
    public static void Courses(this MeshBuilder pen, Vector2[] profile, params Colour[] colours)
    {
        for (var i = 1; i < profile.Length; i++)
            pen.Painted(colours[(i - 1) % colours.Length]).Lathe([profile[i - 1], profile[i]]);
    }

    /// <summary>Marks level stripes on a shape, each as high as the gap above it.</summary>
    public static MeshBuilder Hooped(this MeshBuilder pen, Colour colour, float from, float height, int count) =>
        Enumerable.Range(0, count).Select(i => from + 2 * i * height)
            .Aggregate(pen, (marked, y) => marked.Marked(MeshRegion.Between(Vector3.UnitY, y, y + height), colour));

    /// <summary>A panel of picture writing that stands on the pen and faces along z.</summary>
    public static void Inscription(this MeshBuilder pen, int columns, int rows, float glyphSize)
    {
        var (x, y) = (columns * glyphSize / 2, rows * glyphSize);
        pen.Slot(DesertMaterials.Glyphs)
            .Face(new(x, y, 0), new(-x, y, 0), new(-x, 0, 0), new(x, 0, 0), Snow, new Vector4(0, 0, columns, rows) / 2);
    }

    /// <summary>A smiling mouth that faces along z.</summary>
    public static void OpenSmile(this MeshBuilder pen, float width)
    {
        var mouth = pen.Scaled(width / 2);
        mouth.Painted(Gullet)
            .Flat(Outlines.Symmetric([new(0, -0.1f), new(1, 0.1f), new(0.8f, -0.45f), new(0.4f, -0.75f), new(0, -0.82f)]));
        mouth.At(0, -0.55f, 0.06f).Scaled(1, 0.55f, 1).Painted(Pink).Flat(Outlines.Circle(0.42f, 8));
    }

    public static void OnionDome(this MeshBuilder pen, float radius, Colour colour)
    {
        var dome = pen.Scaled(radius).Sides(12);
        dome.Shaded(colour, colour.Lighter(0.3f), 0.3f, 1.5f)
            .Lathe([new(0.72f, 0), new(0.97f, 0.3f), new(1, 0.62f), new(0.78f, 1), new(0.3f, 1.35f), new(0.06f, 1.7f)]);
        dome.Sides(5).Painted(Gold).Lathe([new(0.04f, 1.6f), new(0.16f, 1.8f), new(0, 2.25f)]);
    }

    /// <summary>A pointed window or doorway that stands on the pen and faces along z.</summary>
    public static void Casement(this MeshBuilder pen, float height, Colour colour) => pen.Scaled(height).Painted(colour)
        .Flat(Outlines.Symmetric([new(0, 0), new(0.26f, 0), new(0.26f, 0.5f), new(0.32f, 0.64f), new(0.24f, 0.82f), new(0, 1)]));

    /// <summary>A glowing six-sided crystal, whose facets are painted in since no light falls on it.</summary>
    public static void Shard(this MeshBuilder pen, float height, Colour colour)
    {
        var shard = pen.Scaled(height).Slot(TrackMaterials.Glowing);
        var tip = colour.Lighter(0.55f);
        shard.Sides(6).Wedged(6, colour, colour.Darker(0.2f), colour.Lighter(0.28f))
            .Lathe([new(0.1f, -0.15f), new(0.19f, 0.72f)]);
        shard.Sides(6).Wedged(6, tip, colour.Lighter(0.2f), tip.Lighter(0.6f)).Lathe([new(0.19f, 0.72f), new(0, 1)]);
    }
}

using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The shapes that Maya Road's props are put together from.</summary>
static class MayaPen
{
    const float LayerHeight = 330;

    /// <summary>A dome of leaves, lighter on top.</summary>
    public static void Foliage(this MeshBuilder pen, float radius, Colour low, Colour high)
    {
        Vector2[] profile = pen.IsFine
            ? [new(0, -0.42f), new(0.85f, -0.3f), new(1, 0.08f), new(0.84f, 0.42f), new(0.48f, 0.68f), new(0, 0.78f)]
            : [new(0, -0.5f), new(1, -0.12f), new(0.74f, 0.52f), new(0, 0.78f)];
        pen.Scaled(radius).Sides(pen.IsFine ? 10 : 14).Shaded(low, high, -0.35f, 0.7f).Lathe(profile);
    }

    /// <summary>An open mouth that faces along z and hangs from the pen.</summary>
    public static void OpenMouth(this MeshBuilder pen, float width) => pen.Scaled(width).Painted(Gullet)
        .Flat(Outlines.Symmetric([new(0, -0.03f), new(0.5f, 0.04f), new(0.4f, -0.18f), new(0.22f, -0.32f), new(0, -0.36f)]));

    /// <summary>A fan of long feathers in the x-y plane.</summary>
    public static void Plumes(this MeshBuilder pen, int count, float length, float degrees)
    {
        var feather = Outlines.Symmetric([new(0, 0), new(0.15f, 0.68f), new(0.14f, 0.84f), new(0.08f, 0.96f), new(0, 1)]);
        for (var i = 0; i < count; i++)
        {
            var fromMiddle = i - (count - 1) / 2f;
            pen.Rolled(degrees * fromMiddle / (count - 1)).At(0, 0, -MathF.Abs(fromMiddle) * length / 50).Scaled(length)
                .Slot(MayaMaterials.TwoSided).Painted(Feathers[(int)MathF.Abs(fromMiddle) % Feathers.Length]).Flat(feather);
        }
    }

    /// <summary>A block with a painted pattern running round it.</summary>
    public static void Frieze(this MeshBuilder pen, Vector3 size) =>
        pen.Block(size, batter: 0, new(Snow, "", size.Y), MayaMaterials.Frieze, lid: Limestone);

    /// <summary>A tower of layered rock under a cap of moss. It reaches well below the pen, to stand on any slope.</summary>
    public static void Crag(this MeshBuilder pen, float radius, float height)
    {
        var layers = Math.Max(1, (int)(height / LayerHeight));
        var rock = pen.Sides(pen.IsFine ? 7 : 12).Faceted();
        rock.Painted(Rock.Darker(0.12f)).Lathe([new(radius * 1.1f, -2.5f * radius), new(radius * 0.85f, 0)]);
        for (var i = 0; i < layers; i++)
        {
            var girth = radius * (1 - 0.16f * i / layers - i % 2 * 0.07f);
            var colour = Colour.Mix(Rock, i % 2 == 0 ? Cream : Terracotta, 0.16f);
            rock.Turned(0, 67 * i, 0).At(radius / 25, height * i / layers, 0).Scaled(girth, height / layers, girth)
                .Shaded(colour.Darker(0.14f), colour, 0, 0.6f)
                .Lathe(pen.IsFine
                    ? [new(0.7f, -0.1f), new(1, 0.2f), new(1, 0.8f), new(0.7f, 1.1f)]
                    : [new(0.8f, -0.2f), new(1, 0.5f), new(0.8f, 1.2f)]);
        }

        var cap = pen.At(0, height, 0);
        cap.Scaled(1, 0.5f, 1).Foliage(radius, Emerald, Lime);
        if (pen.IsFine)
            cap.Around(5).At(0, 0, radius * 0.9f).Turned(60, 0, 0).Frond(height * 0.3f, radius * 0.4f, 0.4f, Emerald, Lime);
    }

    /// <summary>A sheet of water that leaves the pen along z and falls into foam.</summary>
    public static void Cascade(this MeshBuilder pen, float width, float drop, float reach)
    {
        pen.Slot(MayaMaterials.Falling).Grid(4, 6, (column, row) =>
        {
            var (across, time) = (1 - column / 2f, 1 - row / 6f);
            return new(across * width * (0.4f + 0.15f * time), -drop * time * time, reach * time - across * across * width / 7);
        });
        var foam = pen.At(0, -drop, reach).Slot(TrackMaterials.Glowing);
        foam.At(0, 0, width / 8).Foliage(width * 0.42f, Glass, Snow);
        foam.Mirrored().At(width * 0.48f, 0, 0).Foliage(width * 0.32f, Glass, Snow);
    }
}

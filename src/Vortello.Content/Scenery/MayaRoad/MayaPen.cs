using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The shapes that Maya Road's props are put together from.</summary>
static class MayaPen
{
    const float BlocksAcross = 900, LayerHeight = 330;

    /// <summary>A dome of leaves, lighter on top.</summary>
    public static void Foliage(this MeshBuilder pen, float radius, Colour low, Colour high)
    {
        Vector2[] profile = pen.IsFine
            ? [new(0, -0.42f), new(0.85f, -0.3f), new(1, 0.08f), new(0.84f, 0.42f), new(0.48f, 0.68f), new(0, 0.78f)]
            : [new(0, -0.5f), new(1, -0.12f), new(0.74f, 0.52f), new(0, 0.78f)];
        pen.Scaled(radius).Sides(pen.IsFine ? 10 : 14).Shaded(low, high, -0.35f, 0.7f).Lathe(profile);
    }

    /// <summary>A leaf that runs along z, folded at its rib, and droops by a share of its length.</summary>
    public static void Frond(this MeshBuilder pen, float length, float width, float droop, Colour root, Colour tip)
    {
        var rows = pen.IsFine ? 4 : 2;
        pen.Slot(MayaMaterials.TwoSided).Painted(point => Colour.Mix(root, tip, point.Z / length)).Grid(2, rows, (column, row) =>
        {
            var along = (float)row / rows;
            var spread = (column - 1) * width / 2 * MathF.Sqrt(4 * along * (1 - along));
            return new(spread, -droop * length * along * along - 0.4f * MathF.Abs(spread), along * length);
        });
    }

    /// <summary>A round eye that looks along z.</summary>
    public static void PaintedEye(this MeshBuilder pen, float radius, Colour? iris = null)
    {
        var lit = pen.Scaled(radius).Slot(TrackMaterials.Glowing);
        var sides = radius > 60 ? 18 : 8;
        lit.Painted(iris ?? Snow).Flat(Outlines.Circle(1, sides));
        lit.At(-0.1f, -0.05f, 0.08f).Painted(Ink).Flat(Outlines.Circle(0.6f, sides));
        if (pen.IsFine)
            lit.At(0.1f, 0.2f, 0.16f).Painted(Snow).Flat(Outlines.Circle(0.2f, 6));
    }

    /// <summary>An open mouth that faces along z and hangs from the pen.</summary>
    public static void Smile(this MeshBuilder pen, float width) => pen.Scaled(width).Painted(Gullet)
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

    /// <summary>A block of dressed stones that stands on the pen, and is narrower at the top by twice its batter.</summary>
    public static void Masonry(this MeshBuilder pen, Vector3 size, Colour colour, float batter = 0) =>
        Block(pen, size, batter, new(colour, "", BlocksAcross), TrackMaterials.Wall);

    /// <summary>A block with a painted pattern running round it.</summary>
    public static void Frieze(this MeshBuilder pen, Vector3 size) =>
        Block(pen, size, batter: 0, new(Snow, "", size.Y), MayaMaterials.Frieze);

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

    public static void Fire(this MeshBuilder pen, float height) =>
        pen.Scaled(height).Sides(6).Slot(TrackMaterials.Glowing).Shaded(Lamplight, Colour.Hex(0xFF5A1E), 0.15f, 0.9f)
            .Lathe([new(0.16f, 0), new(0.32f, 0.26f), new(0.2f, 0.58f), new(0, 1)]);

    static void Block(MeshBuilder pen, Vector3 size, float batter, TrackSurface surface, int slot)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        Side(pen, x, z);
        Side(pen.Turned(0, 90, 0), z, x);
        Lid(pen.At(0, size.Y, 0), x - batter, z - batter);
        Lid(pen.Rolled(180), x, z);

        void Side(MeshBuilder frame, float half, float depth) => frame.Around(2).Slot(slot).Face(
            new(batter - half, size.Y, batter - depth), new(half - batter, size.Y, batter - depth),
            new(half, 0, -depth), new(-half, 0, -depth), surface.Colour, new Vector4(-half, 0, half, size.Y) / surface.Size);

        static void Lid(MeshBuilder frame, float x, float z) =>
            frame.Face(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z), Limestone);
    }
}

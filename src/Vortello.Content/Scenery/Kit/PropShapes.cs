using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>Shapes that the props of several tracks are put together from.</summary>
static class PropShapes
{
    /// <summary>The first of a track's own slots, which must be two-sided on a track that draws fronds.</summary>
    public const int TwoSided = TrackMaterials.Glowing + 1;

    const float BlocksAcross = 900;

    /// <summary>A leaf that runs along z, folded at its rib, and droops by a share of its length.</summary>
    public static void Frond(this MeshBuilder pen, float length, float width, float droop, Colour root, Colour tip)
    {
        var rows = pen.IsFine ? 4 : 2;
        pen.Slot(TwoSided).Painted(point => Colour.Mix(root, tip, point.Z / length)).Grid(2, rows, (column, row) =>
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

    /// <summary>A block of dressed stones that stands on the pen, and is narrower at the top by twice its batter.</summary>
    public static void Masonry(this MeshBuilder pen, Vector3 size, Colour colour, float batter = 0) =>
        pen.Block(size, batter, new(colour, "", BlocksAcross), TrackMaterials.Wall, lid: colour);

    /// <summary>A block whose sides show the picture of a slot, between plain lids.</summary>
    public static void Block(this MeshBuilder pen, Vector3 size, float batter, TrackSurface surface, int slot, Colour lid)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        Side(pen, x, z);
        Side(pen.Turned(0, 90, 0), z, x);
        Lid(pen.At(0, size.Y, 0), x - batter, z - batter);
        Lid(pen.Rolled(180), x, z);

        void Side(MeshBuilder frame, float half, float depth) => frame.Around(2).Slot(slot).Face(
            new(batter - half, size.Y, batter - depth), new(half - batter, size.Y, batter - depth),
            new(half, 0, -depth), new(-half, 0, -depth), surface.Colour, new Vector4(-half, 0, half, size.Y) / surface.Size);

        void Lid(MeshBuilder frame, float half, float depth) =>
            frame.Face(new(-half, 0, -depth), new(-half, 0, depth), new(half, 0, depth), new(half, 0, -depth), lid);
    }
}

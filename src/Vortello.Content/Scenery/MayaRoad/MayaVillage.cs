/*
 * Draws the village's props, each a static Prop with a callback that builds the mesh. Hut makes
 * three of them from one shape and a wall colour. Stand takes its step heights from FrontRow and
 * BackRow, and the code that seats the crowd reads the same points, so raising a row raises its
 * fans too.
 */
using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The fishing village round Maya Road's start line.</summary>
static class MayaVillage
{
    public static readonly Vector3 FrontRow = new(0, 300, 150), BackRow = new(0, 520, -150);

    public static readonly Prop PinkHut = Hut(Orchid.Lighter(0.25f)), BlueHut = Hut(Jade.Lighter(0.2f)), WhiteHut = Hut(Cream);

    /// <summary>Two rows of stone seats under a striped awning.</summary>
    public static readonly Prop Stand = new(PropSize.Medium, 850, pen =>
    {
        pen.At(0, -200, 0).Masonry(new(1700, 350, 640), Limestone);
        pen.At(0, 150, 0).Frieze(new(1740, FrontRow.Y - 150, 680));
        pen.At(0, FrontRow.Y, -170).Masonry(new(1700, BackRow.Y - FrontRow.Y, 300), Terracotta);
        pen.Mirrored().At(830, 300, -290).Row(2, new(0, 0, 580)).Sides(5).Painted(Bark).Cone(28, 680, 24);
        float[] heights = [900, 990, 1130, 960], depths = [400, 390, 0, -400];
        // Adding 900 keeps the value from falling below zero, where the cast rounds toward zero
        // and would make one stripe double. Three rows of cells have four lines of points, hence
        // four heights and depths.
        pen.Slot(MayaMaterials.TwoSided).Tiled(point => (int)((point.X + 900) / 180) % 2 == 0 ? Terracotta : Cream)
            .Grid(10, 3, (column, row) => new(900 - 180 * column, heights[row], depths[row]));
    });

    /// <summary>Spans a road.</summary>
    public static readonly Prop Bunting = new(PropSize.Medium, 0, pen =>
    {
        const int Flags = 13;
        // Runs from x = -1100 at flag 0 to 1100 at flag 13, at height 1010 by the poles and
        // sagging to 840 in the middle.
        static Vector3 Cord(float flag) => new(2200 * (flag / Flags - 0.5f), 1010 - 170 * Angles.Sin(180 * flag / Flags), 0);
        var pole = pen.Mirrored().At(1100, -200, 0).Sides(6);
        pole.Painted(Bark).Cone(45, 1250, 30);
        pole.At(0, 1230, 0).Plumes(3, 260, 60);
        for (var flag = 0; flag < Flags; flag++)
        {
            pen.Slot(MayaMaterials.TwoSided).Painted(Feathers[flag % Feathers.Length])
                .Triangle(Cord(flag), Cord(flag + 1), Cord(flag + 0.5f) - Vector3.UnitY * 150);
        }
    });

    /// <summary>Three masks, one on another.</summary>
    public static readonly Prop Totem = new(PropSize.Medium, 200, pen =>
    {
        foreach (var (i, colour) in new[] { Terracotta, Jade, Gold }.Index())
        {
            var mask = pen.At(0, 140 + 290 * i, 0);
            mask.Sides(8).Painted(colour).Blob(310, 330, 270, 0.5f);
            mask.Mirrored().At(62, 45, 138).PaintedEye(48);
            mask.At(0, -40, 138).OpenMouth(170);
        }

        pen.At(0, 780, -40).Plumes(7, 420, 190);
    });

    static Prop Hut(Colour wall) => new(PropSize.Medium, 520, pen =>
    {
        pen.Sides(pen.IsFine ? 10 : 14).Painted(wall).Lathe([new(420, -300), new(380, 520)]);
        pen.At(0, 0, 410).Painted(Cocoa).Flat(Outlines.Symmetric([new(0, 0), new(105, 0), new(105, 280), new(0, 370)]));
        // Turning before moving out carries the window round the curved wall instead of sideways
        // off it.
        pen.Mirrored().Turned(0, 54, 0).At(0, 300, 395).Painted(Cocoa).Flat(Outlines.Circle(65, 8));
        pen.At(0, 380, 0).Wedged(20, Terracotta, Gold).Lathe([new(400, 0), new(400, 80)]);
        for (var layer = 0; layer < 3; layer++)
        {
            // Eaves are 600, 430 and 260 and the tops 310, 140 and 0; Max closes the last cone to
            // a point, where 260 - 290 would be negative.
            var eaves = 600 - 170 * layer;
            pen.At(0, 450 + 200 * layer, 0).Sides(pen.IsFine ? 10 : 14).Shaded(Straw.Darker(0.08f), Straw.Lighter(0.35f), 0, 300)
                .Cone(eaves, 330, MathF.Max(eaves - 290, 0));
        }
    });
}

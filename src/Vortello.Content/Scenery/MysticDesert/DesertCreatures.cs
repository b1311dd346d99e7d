/*
 * Draws the desert's animals, the stone they can stand on, the flying carpets and a balloon. The
 * helpers build on each other: Carpet draws a rug and puts a Meerkat on it, while Meerkats calls
 * Meerkat three times with its own places, sizes and hats. Necks and legs run on into the bodies
 * they join, so that no gap shows.
 */
using static Vortello.Content.DesertColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>Who lives in the desert, and what they fly on.</summary>
static class DesertCreatures
{
    public static readonly Prop Camel = new(PropSize.Medium, 380, pen =>
    {
        var fur = pen.Sides(10).Painted(Fur);
        fur.At(0, 500, 0).Blob(380, 340, 640);
        // Mirroring a row of two gives four legs, 190 behind the middle and 180 ahead. They end at
        // 480, inside the body, which spans 330 to 670.
        fur.Mirrored().At(110, -80, -190).Row(2, new(0, 0, 370)).Sides(5).Lathe([new(65, 0), new(42, 160), new(68, 560)]);
        pen.At(0, 0, -40).Sides(8)
            .Courses([new(225, 470), new(220, 530), new(190, 660), new(130, 790), new(0, 850)], Gold, Magenta, Turquoise, Fur);
        // Thins from 110 at the chest to 75 at the head, as along goes from 0 to 1.
        fur.Sides(6).Sweep([new(0, 500, 230), new(0, 540, 420), new(0, 680, 500), new(0, 900, 500)], along => 110 - 35 * along);
        var head = fur.At(0, 950, 540);
        head.Blob(260, 240, 280);
        head.At(0, -45, 150).Painted(Sandstone).Blob(220, 160, 220);
        head.Mirrored().At(82, 55, 108).Turned(0, 38, 0).PaintedEye(52);
        head.At(0, 95, -20).Sides(6).Painted(Cherry).Cone(80, 120, 58);
    });

    /// <summary>Three fans on a stone, who cheer the karts.</summary>
    public static readonly Prop Meerkats = new(PropSize.Medium, 330, pen =>
    {
        Meerkat(pen.Scaled(1.15f), Cherry);
        Meerkat(pen.At(250, 0, -30).Rolled(-8), Turquoise);
        // The scale comes after the shift, so it changes the meerkat's size and not its place.
        Meerkat(pen.At(-240, 0, 20).Rolled(8).Scaled(0.85f), Grape);
    });

    public static readonly Prop Lookout = new(PropSize.Medium, 480, pen => pen.Scaled(1, 1, 0.6f).Sides(8).Faceted()
        .Courses([new(520, -200), new(440, 220), new(470, 290), new(0, 300)], Ochre, Sandstone, Cream));

    public static readonly Prop Flamingo = new(PropSize.Medium, 120, pen =>
    {
        var feathers = pen.Sides(7).Shaded(Magenta, Pink, -90, 60);
        pen.Mirrored().At(30, -40, 0).Sides(3).Painted(Coral).Cylinder(12, 320);
        feathers.At(0, 340, -20).Turned(12, 0, 0).Blob(190, 180, 320);
        feathers.Sides(5).Tube([new(0, 360, 100), new(0, 470, 150), new(0, 570, 90), new(0, 650, 120)], 32);
        feathers.At(0, 670, 140).Painted(Pink).Ball(62);
        pen.At(0, 665, 180).Turned(115, 0, 0).Sides(4).Painted(Ink).Cone(30, 120);
        pen.Mirrored().At(58, 685, 155).Turned(0, 75, 0).PaintedEye(24);
    });

    public static readonly Prop[] Carpets =
        [.. new[] { Cherry, Grape, Lapis }.Select(colour => new Prop(PropSize.Medium, 400, pen => Carpet(pen, colour)))];

    public static readonly Prop Balloon = new(PropSize.Large, 700, pen =>
    {
        pen.Wedged(12, Magenta, Cream, Turquoise, Cream)
            .Lathe([new(150, 380), new(560, 850), new(720, 1280), new(620, 1660), new(340, 1900), new(0, 1970)]);
        pen.Sides(6).Painted(Cocoa).Cone(120, 170, 160);
        // A box is centred on the pen, so the ropes span 160 to 400: from just under the basket's
        // rim at 170 to just above the balloon's mouth at 380.
        pen.Around(4).At(130, 280, 0).Painted(Cocoa).Box(18, 240, 18);
    });

    static void Meerkat(MeshBuilder pen, Colour hat)
    {
        var fur = pen.Sides(7).Painted(Fur);
        fur.Marked(MeshRegion.Ahead(60), Cream).Lathe([new(0, -70), new(85, -40), new(100, 90), new(50, 290)]);
        var head = fur.At(0, 340, 0);
        head.Sides(10).Blob(220, 180, 190);
        head.Mirrored().At(110, 30, 0).Painted(Cocoa).Flat(Outlines.Circle(34, 6));
        head.At(0, 70, 0).Sides(6).Painted(hat).Cone(62, 95, 44);
        head.Mirrored().At(46, 15, 90).Turned(0, 20, 0).PaintedEye(36);
        fur.Mirrored().Sides(4).Capsule(new(60, 220, 10), new(160, 350, 40), 28);
        // Only a fine mesh gets the mouth, so whatever a rough one must show goes outside this
        // test.
        if (pen.IsFine)
            head.At(0, -30, 98).OpenSmile(70);
    }

    static void Carpet(MeshBuilder pen, Colour colour)
    {
        // Rug and rider are both drawn with this pen, so they bank together.
        var banked = pen.Rolled(-18);
        // Columns 0 to 6 and rows 0 to 10 give a sheet from -300 to 300 by -500 to 500. Weave's
        // limits rest on these sizes.
        banked.Slot(DesertMaterials.TwoSided).Tiled(Weave)
            .Grid(6, 10, (column, row) => new(100 * column - 300, 45 * MathF.Sin(row * 0.8f), 100 * row - 500));
        Meerkat(banked.At(0, 50, 0), Snow);

        // Gives a gold border 100 wide and a diamond that reaches 150 across and 300 along. At
        // (50, 0, 100) the sum is 50 + 50 = 100, under 150, so turquoise; at (150, 0, 150) it is
        // 225, so the carpet's own colour.
        Colour Weave(Vector3 point) => MathF.Abs(point.X) > 200 || MathF.Abs(point.Z) > 400 ? Gold
            : MathF.Abs(point.X) + MathF.Abs(point.Z) / 2 < 150 ? Turquoise : colour;
    }
}

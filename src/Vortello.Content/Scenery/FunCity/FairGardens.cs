/*
 * Draws the park's trees, topiary and flowers, and the duck and its pool. Tree, Topiary and Flower
 * take or hold the colours and sizes of a plant, and the public arrays are what they return.
 * FairyLights is shared by Tree and Topiary, which call it for the fine mesh alone, so distant
 * plants keep their outline but lose their lamps.
 */
using static Vortello.Content.FairPaint;
using static Vortello.Engine.Colour;

namespace Vortello.Content;

/// <summary>What grows in the park, and what swims on its lake.</summary>
static class FairGardens
{
    static readonly Colour Bark = Hex(0xA8664E);

    public static readonly Prop[] Trees = [Tree(Hex(0x2FB872), Hex(0xA6F06A)), Tree(Hex(0x1FA89A), Hex(0x7CF0B4)), Topiary()];

    public static readonly Prop[] Blossoms = [Tree(Hex(0xF060B0), Hex(0xFFD0EA)), Tree(Hex(0xB070FF), Hex(0xF0D4FF))];

    public static readonly Prop[] Flowers = [Flower(Pink), Flower(Cream), Flower(Blue), Flower(Red)];

    public static readonly Prop Duck = new(PropSize.Large, 0, pen =>
    {
        var (rubber, skull) = (pen.Sides(14).Shaded(Hex(0xFFC61E), Hex(0xFFEE6A), -200, 300), new Vector3(800, 760, 780));
        rubber.At(0, 250, 0).Blob(1150, 850, 1500);
        rubber.At(0, 560, -680).Turned(50, 0, 0).Sides(8).Blob(460, 280, 620);
        rubber.Mirrored().At(540, 360, -60).Turned(15, 0, 0).Sides(8).Blob(220, 440, 800);
        var head = rubber.At(0, 930, 380);
        head.Blob(skull);
        head.At(0, -90, 400).Sides(10).Painted(Hex(0xFF7A28)).Blob(480, 170, 420);
        // The eyes are placed on the same skull size that the head is drawn with, so they stay on
        // its surface if the size changes.
        head.Mirrored().OnBlob(skull, 34, 16).At(0, 0, 8).Eye(92);
        head.At(0, 330, -30).Rolled(10).Sides(10).Wedged(10, Red, Cream).Cone(210, 460);
    });

    /// <summary>A paddling pool of two blown-up rings, striped so that it reads as a toy from the road.</summary>
    public static readonly Prop Tub = new(PropSize.Medium, 1700, pen =>
    {
        var rings = pen.Sides(24);
        // This ring's tube is 95 thick about its centre line, so it rests on 0 and ends at 190.
        // The next starts at 265 - 85 = 180, overlapping it by 10, and the water at 290 lies below
        // the upper rim at 350.
        rings.At(0, 95, 0).Wedged(12, Blue, Yellow).Torus(1000, 95);
        rings.At(0, 265, 0).Wedged(12, Red, Cream).Torus(980, 85);
        rings.Painted(Blue.Darker(0.2f)).Lathe([new(960, -150), new(960, 200)]);
        rings.Slot(Lit).Painted(Hex(0x6FE0FF)).Lathe([new(960, 290), new(0, 290)]);
    });

    static Prop Tree(Colour low, Colour high) => new(PropSize.Medium, 340, pen =>
    {
        var crown = new Vector3(680, 560, 680);
        pen.Sides(5).Painted(Bark).Lathe([new(80, -100), new(45, 420)]);
        var leaves = pen.At(0, 600, 0).Sides(pen.IsFine ? 10 : 12).Shaded(low, high, -220, 260);
        leaves.Blob(crown, 0.1f);
        if (!pen.IsFine)
            return;

        leaves.At(60, 270, 0).Sides(7).Blob(420, 340, 420);
        // Slightly larger than the crown, so that the lamps hang outside the leaves.
        FairyLights(leaves, crown * 1.04f, count: 15);
    });

    static void FairyLights(MeshBuilder pen, Vector3 crown, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Lamps go evenly round the crown while their height cycles through -22, 0 and 22
            // degrees. With 15 lamps, number 5 sits at 120 degrees round and 2 * 22 - 22 = 22 up.
            var lamp = pen.OnBlob(crown, 360f * i / count, i % 3 * 22 - 22).At(0, 0, 6).Slot(Lit);
            lamp.Painted(i % 2 == 0 ? Lamplight : White).Flat(Outlines.Circle(21, 6));
        }
    }

    static Prop Topiary() => new(PropSize.Medium, 260, pen =>
    {
        var leaves = pen.Sides(9).Shaded(Hex(0x1CAC8C), Hex(0x8CF09A), -150, 170);
        pen.Sides(5).Painted(Bark).Lathe([new(50, -100), new(30, 800)]);
        // The balls are 1.5 radii high and have to overlap to hide the trunk: the first ends at
        // 330 + 180 = 510, and the second starts at about 489.
        foreach (var (height, radius) in new[] { (330, 240), (620, 175), (830, 110) })
        {
            var ball = new Vector3(2, 1.5f, 2) * radius;
            leaves.At(0, height, 0).Blob(ball);
            // Whole-number division gives the balls 9, 6 and 4 lamps, so smaller balls get fewer.
            if (pen.IsFine)
                FairyLights(pen.At(0, height, 0), ball, radius / 26);
        }

        pen.At(0, 990, 0).Slot(Cloth).Painted(Lamplight).Flat(Outlines.Star(85, 40));
    });

    /// <summary>A smiling flower, tall enough to look over the wall.</summary>
    static Prop Flower(Colour petals) => new(PropSize.Small, 90, pen =>
    {
        pen.Sides(3).Painted(Green).Lathe([new(16, -50), new(12, 340)]);
        var head = pen.At(0, 350, 24).Turned(-12, 0, 0).Slot(Cloth);
        // Swapping X and Y puts a petal that would lie on the x axis straight above the centre.
        foreach (var petal in Outlines.Circle(72, 5))
            head.At(petal.Y, petal.X, 0).Painted(petals).Flat(Outlines.Circle(52, 10));

        // The face is layered forward, at 5 and then 9, so that its flat shapes do not share a
        // plane with the petals and flicker.
        head.At(0, 0, 5).Painted(Yellow).Flat(Outlines.Circle(54, 10));
        head.Mirrored().At(19, 12, 9).Painted(Palette.Ink).Flat(Outlines.Circle(8, 6));
        head.At(0, -10, 9).Painted(Palette.Ink).Flat(FairTrimmings.Smile(19));
    });
}

/*
 * Draws a palm, two cacti, an agave and a flowering bush. Leaves are spread with Around and tilted
 * with Turned, and both cacti end in a Bloom. A pen that is not fine gets a simpler palm, with no
 * fruit and fewer rings in its trunk.
 */
using static Vortello.Content.DesertColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>What grows in the sand and by the water.</summary>
static class DesertPlants
{
    public static readonly Prop DatePalm = new(PropSize.Medium, 240, pen =>
    {
        // Bends the trunk sideways by the square of the height. At the top this is 1100 * 1100 /
        // 6000 = 202, which is why the crown sits at 200; change the two together.
        var trunk = pen.Sides(5).Warped(point => point with { X = point.X + point.Y * point.Y / 6000 });
        var rings = pen.IsFine ? 6 : 2;
        // Gives rings + 1 points from foot to top. Without the cast, i / rings would be 0 for all
        // but the last.
        var profile = Enumerable.Range(0, rings + 1).Select(i => Vector2.Lerp(new(85, -250), new(50, 1100), (float)i / rings));
        trunk.Courses([.. profile], Fur, Cocoa.Lighter(0.25f));
        var crown = pen.At(200, 1100, 0);
        crown.Around(6).Turned(-14, 0, 0).Frond(680, 270, 0.7f, DeepGreen, Leaf);
        crown.Turned(0, 30, 0).Around(4).Turned(-48, 0, 0).Frond(580, 240, 0.6f, Leaf, FreshGreen);
        if (pen.IsFine)
            crown.Around(3).At(0, -90, 70).Sides(4).Painted(Orange).Blob(120, 170, 120);
    });

    public static readonly Prop Cactus = new(PropSize.Medium, 230, pen =>
    {
        var skin = pen.Sides(pen.IsFine ? 8 : 10).Shaded(DeepGreen, Leaf, 0, 700);
        skin.Lathe([new(95, -100), new(120, 640), new(85, 760), new(0, 800)]);
        var arm = skin.Sides(6);
        // Starts at 50, inside the stem's radius of about 108, so the joint is hidden.
        arm.Sweep([new(50, 300, 0), new(230, 320, 0), new(270, 420, 0), new(270, 560, 0)], _ => 68);
        arm.Sweep([new(-50, 420, 0), new(-210, 440, 0), new(-245, 530, 0), new(-245, 630, 0)], _ => 60);
        Bloom(pen.At(0, 780, 0), Magenta);
    });

    public static readonly Prop BarrelCactus = new(PropSize.Small, 130, pen =>
    {
        pen.Sides(8).Wedged(8, Leaf, DeepGreen).Lathe([new(100, -30), new(155, 130), new(115, 260), new(0, 300)]);
        Bloom(pen.At(0, 285, 0), Coral);
    });

    public static readonly Prop Agave = new(PropSize.Small, 260, pen =>
        pen.Around(6).Turned(-62, 0, 0).Frond(460, 130, 0.3f, DeepGreen, Mint));

    public static readonly Prop Oleander = new(PropSize.Medium, 230, pen =>
    {
        var size = new Vector3(560, 520, 560);
        var bush = pen.At(0, 130, 0);
        bush.Sides(7).Shaded(DeepGreen, FreshGreen, -100, 300).Blob(size);
        // Steps of 137 degrees keep the flowers from lining up as they climb from 14 to 56
        // degrees.
        for (var i = 0; i < 7; i++)
            bush.OnBlob(size, 137 * i, 14 + 7 * i).Painted(i % 2 == 0 ? Magenta : Snow).Flat(Outlines.Circle(52, 5));
    });

    /// <summary>
    /// The inner course dips from 70 to 50, which makes a cup with a bright middle.
    /// </summary>
    static void Bloom(MeshBuilder pen, Colour colour) =>
        pen.Sides(5).Courses([new(20, 0), new(85, 70), new(0, 50)], colour, Lamplight);
}

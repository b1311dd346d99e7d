/*
 * Draws a great seated cat, her raised paw and a small kitten on a pedestal. Paw is a prop of its
 * own, drawn from its own origin, so it fits the statue only when it is placed at Shoulder, and
 * can move by itself. Statue leaves the head to DrawHead, which expects the pen at the head's
 * centre. Paw and body share Coat so that they match.
 */
using static Vortello.Content.DesertColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The stone cat who watches the first bend and waves to everyone, and the kittens that line the way to her.</summary>
static class DesertGuardian
{
    /// <summary>Where <see cref="Paw"/> joins the <see cref="Statue"/>.</summary>
    public static readonly Vector3 Shoulder = new(-720, 1150, 420);

    /// <summary>
    /// The full size of the head. DrawHead passes it to OnBlob, so the face follows the surface
    /// when this changes; the ears and the cloth have fixed places and must be moved by hand.
    /// </summary>
    static readonly Vector3 Head = new(1500, 1200, 1150);
    static readonly Colour Coat = Colour.Hex(0xFFC469);

    public static readonly Prop Statue = new(PropSize.Large, 1900, pen =>
    {
        pen.At(0, -500, -200).Masonry(new(2700, 800, 3200), Sandstone, batter: 80);
        // Centred on the plinth's top edge, at -500 + 800 = 300. The walls have leaned in by 80 a
        // side to 1270 there, so the band's half width of 1320 stands 50 clear.
        pen.At(0, 300, -200).Painted(Lapis).Box(2640, 90, 3140);

        var fur = pen.Sides(14).Painted(Coat);
        fur.At(0, 900, 0).Blob(1500, 1500, 1300, 0.15f);
        fur.At(0, 750, -800).Blob(1750, 1100, 1800, 0.2f);
        fur.Sides(8).Tube([new(500, 500, -1500), new(1250, 600, -1100), new(1450, 1100, -700), new(1650, 1450, -600)], 130, 170);
        // Only one foreleg is drawn here, since the other is Paw. The toe lines at 400 and 560 lie
        // 80 to either side of its middle.
        fur.At(480, 520, 800).Blob(520, 400, 1100, 0.3f);
        pen.At(400, 520, 1325).Row(2, new(160, 0, 0)).Painted(Fur).Box(26, 200, 50);
        pen.At(0, 1000, 120).Sides(14)
            .Courses([new(760, 0), new(740, 110), new(690, 220), new(560, 380)], Gold, Turquoise, Coral);
        pen.At(0, 1020, 880).Sides(8).Painted(Gold).Blob(300, 300, 160);
        DrawHead(pen.At(0, 1880, 260).Turned(6, 0, 0));
    });

    public static readonly Prop Paw = new(PropSize.Large, 400, pen =>
    {
        pen.Sides(10).Painted(Coat).Tube([Vector3.Zero, new(-480, 150, 150), new(-680, 650, 250)], 220);
        var palm = pen.At(-700, 800, 260).Sides(10);
        palm.Painted(Coat).Blob(600, 560, 420);
        palm.At(0, -50, 190).Painted(Coral).Blob(260, 200, 70);
        // Turning before moving fans the pads out over the palm, instead of turning each one on
        // the spot.
        foreach (var angle in new[] { -45, 0, 45 })
            palm.Rolled(angle).At(0, 160, 165).Sides(6).Painted(Coral).Blob(110, 120, 60);
    });

    public static readonly Prop Kitten = new(PropSize.Medium, 260, pen =>
    {
        pen.FourSided()
            .Courses([new(210, -250), new(190, 230), new(210, 230), new(210, 280), new(0, 280)], Sandstone, Gold, Gold, Cream);
        var fur = pen.Sides(12).Shaded(Lapis, Azure, -100, 140);
        fur.At(0, 400, -20).Sides(10).Blob(280, 340, 280);
        pen.Mirrored().At(60, 310, 115).Sides(6).Painted(Cream).Blob(100, 80, 120);
        pen.Sides(10).Painted(Gold).Lathe([new(135, 470), new(95, 550)]);

        var size = new Vector3(340, 270, 280);
        var head = fur.At(0, 650, 20);
        head.Blob(size);
        head.Mirrored().At(100, 80, -10).Rolled(-20).Sides(5).Painted(Gold).Cone(70, 160);
        // The scale comes after the offset, so the eye shrinks to 0.7 * 62 = 43 but still stands 4
        // off the head.
        head.Mirrored().OnBlob(size, 27, 10).At(0, 0, 4).Scaled(0.7f).PaintedEye(62);
        // A rough mesh stops here, without muzzle, nose or tail. Parts that it needs belong above.
        if (!pen.IsFine)
            return;

        head.Mirrored().OnBlob(size, 10, -22).Sides(6).Painted(Cream).Blob(80, 60, 50);
        head.OnBlob(size, 0, -10).At(0, 0, 22).Painted(Pink).Flat(Outlines.Circle(17, 6));
        pen.Sides(5).Painted(Lapis).Tube([new(80, 310, -100), new(190, 370, -60), new(200, 520, -60)], 30);
    });

    static void DrawHead(MeshBuilder pen)
    {
        // Lists one half, from the bottom of the middle line round to its top, and Symmetric adds
        // the other.
        var cloth = Outlines.Symmetric(
            [new(0, -500), new(700, -820), new(1130, -560), new(980, 250), new(620, 760), new(0, 860)]);
        pen.At(0, 0, -200).Painted(Gold).Hooped(Lapis, -690, 150, 5).Slab(Outlines.Rounded(cloth, 170), 600, bevel: 110);
        pen.Sides(18).Painted(Coat).Marked(MeshRegion.Above(430), Turquoise).Blob(Head);
        pen.OnBlob(Head, 0, 50).Sides(6).Painted(Coral).Blob(220, 280, 150);

        var sides = pen.Mirrored();
        var ear = sides.At(500, 440, 180).Rolled(-24).Scaled(1, 1, 0.5f).Sides(8);
        ear.Painted(Coat).Cone(300, 620, 30);
        // The ear's pen has its depth halved, so this offset of 150 comes to 75.
        ear.At(0, 40, 150).Painted(Coral).Cone(190, 460);
        // Shares its angles with the eye on the next line and lies 16 behind it, so it shows as a
        // blue rim. Move the two together.
        sides.OnBlob(Head, 27, 13).At(0, 0, 14).Painted(Lapis).Flat(Outlines.Circle(215, 18));
        sides.OnBlob(Head, 27, 13).At(0, 0, 30).PaintedEye(180);
        sides.OnBlob(Head, 46, -16).At(0, 0, 10).Painted(Pink).Flat(Outlines.Circle(110));
        sides.OnBlob(Head, 10, -15).Sides(10).Painted(Cream).Blob(320, 220, 200);
        pen.OnBlob(Head, 0, -5).At(0, 0, 70).Sides(8).Painted(Coral).Blob(190, 120, 130);
        pen.OnBlob(Head, 0, -26).At(0, 0, 24).OpenSmile(440);
    }
}

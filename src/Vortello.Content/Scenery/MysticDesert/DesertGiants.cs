/*
 * Draws one giant as ribs and a skull, and another as a coil and a serpent, each a separate prop.
 * Hide ties the coil to the serpent, and Hollow darkens the skull's openings. The skull's sockets
 * and the serpent's smile are set with OnBlob, which must get the same size as the head that was
 * drawn, or they would float or sink.
 */
using static Vortello.Content.DesertColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The giants of the dunes: the bones of an old one, and a young one who swims in the sand.</summary>
static class DesertGiants
{
    static readonly Colour Hide = Colour.Hex(0x9A62F0), Hollow = Colour.Hex(0x5A3A82);

    /// <summary>A pair of ribs over the road, with their piece of backbone.</summary>
    public static readonly Prop Ribs = new(PropSize.Large, 1400, pen =>
    {
        var bone = pen.Sides(pen.IsFine ? 8 : 10).Shaded(Sandstone, Bone, -300, 800);
        bone.Mirrored()
            .Tube([new(60, 1350, 0), new(800, 1270, 0), new(1330, 750, 60), new(1330, 150, 120), new(1150, -250, 160)], 115, 70);
        bone.At(0, 1380, 0).Blob(400, 340, 420, 0.35f);
        bone.Painted(Sandstone).Capsule(new(0, 1380, -380), new(0, 1380, 380), 95);
        bone.At(0, 1500, 0).Turned(18, 0, 0).Cone(120, 380, 20);
    });

    public static readonly Prop Skull = new(PropSize.Large, 1300, pen =>
    {
        var size = new Vector3(1700, 1500, 1500);
        var head = pen.At(0, 800, -200).Turned(-4, 0, 8).Sides(14).Shaded(Sandstone, Bone, -400, 300);
        head.Blob(size);
        head.At(0, -300, 850).Blob(1200, 560, 1400, 0.35f);
        // Narrower than the snout above and the jaw below, so it shows as darkness in the gap
        // between them, from -650 to -580.
        head.At(0, -600, 650).Painted(Hollow).Blob(950, 400, 1200, 0.35f);
        head.At(0, -800, 750).Blob(1100, 300, 1300, 0.35f);

        var sides = head.Mirrored();
        var socket = sides.OnBlob(size, 30, 20);
        socket.Painted(Hollow).Blob(520, 560, 120);
        // The socket bulges out by 60, so a depth of 70 keeps the star in front of it.
        socket.At(-30, -20, 70).Slot(TrackMaterials.Glowing).Painted(Mint).Flat(Outlines.Star(170, 70, 4));
        sides.At(220, -130, 1470).Sides(6).Painted(Hollow).Blob(150, 170, 120);
        // Each tooth is 160 further out and 200 further back than the last, to follow the snout.
        // The half turn points them down.
        sides.At(170, -500, 1400).Row(3, new(160, 0, -200)).Rolled(180).Sides(6).Cone(90, 240, 20);
        sides.Sides(8).Painted(Ochre).Tube([new(600, 450, 0), new(1100, 650, 0), new(1250, 1250, 150)], 230, 40);
    });

    public static readonly Prop Coil = new(PropSize.Large, 900, pen =>
    {
        var hoop = pen.At(0, -150, 0).Turned(-90, 0, 0);
        hoop.Sides(16).Wedged(16, Hide, Pink).Torus(750, 270);
        // Turning before moving out spreads the spikes along the ring. At 980 they start 40 inside
        // its outer edge, which is at 750 + 270 = 1020.
        foreach (var angle in new[] { -50, -25, 0, 25, 50 })
            pen.At(0, -150, 0).Rolled(angle).At(0, 980, 0).Sides(5).Painted(Gold).Cone(120, 260);
    });

    public static readonly Prop Serpent = new(PropSize.Large, 600, pen =>
    {
        pen.Sides(10).Painted(Hide).Hooped(Pink, 100, 230, 3)
            .Tube([new(0, -500, 0), new(0, 500, 100), new(0, 1100, -120), new(0, 1650, 50)], 330, 270);
        var size = new Vector3(1000, 760, 950);
        var head = pen.At(0, 1800, 200).Painted(Hide);
        head.Sides(14).Blob(size);
        head.OnBlob(size, 0, -8).At(0, 0, 16).OpenSmile(520);
        head.Mirrored().At(230, 330, 230).Ball(200);
        // The ball's front is at 230 + 200 = 430, which is the depth at which the eye is painted.
        head.Mirrored().At(240, 350, 430).PaintedEye(145);
        head.Mirrored().At(420, 100, -100).Rolled(-60).Sides(5).Painted(Gold).Cone(150, 420);
    });
}

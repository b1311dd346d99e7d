/*
 * Builds the animals beside the track as static props, each made of a size, a ground radius and a
 * delegate that draws with a MeshBuilder pen. Calls such as At, Turned and Painted hand back a pen
 * for that place and look, so a stored pen like bird or frog is the frame for many parts. In these
 * frames y is up and faces look towards positive z. Troop makes the monkey props, which differ in
 * yaw alone, and has DrawMonkey draw every animal in them.
 */
using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The creatures that watch the race on Maya Road.</summary>
static class JungleAnimals
{
    public static readonly Prop Monkeys = Troop(yaw: 0), MonkeysFacingLeft = Troop(-55), MonkeysFacingRight = Troop(55);

    /// <summary>Sits on a post.</summary>
    public static readonly Prop Toucan = new(PropSize.Medium, 200, pen =>
    {
        // The post starts 80 below the origin, so no gap shows under it where the ground dips.
        pen.Sides(6).Painted(Bark).Lathe([new(70, -80), new(46, 400)]);
        pen.Sides(5).Painted(Bark).Capsule(new(-170, 390, 0), new(170, 410, 0), 28);
        var bird = pen.At(0, 420, 0).Turned(0, 55, 0).Sides(10);
        bird.At(0, 120, -10).Painted(Rubber).Blob(220, 290, 230);
        bird.At(0, 40, -90).Turned(140, 0, 0).Scaled(1, 1, -1).Frond(280, 130, 0, Rubber, Cherry);
        bird.At(0, 170, 50).Painted(Lamplight).Blob(170, 200, 150);
        var head = bird.At(0, 300, 20);
        head.Painted(Rubber).Ball(100);
        // Turning comes before moving out by 100, the size of the head's ball, so the eye lands on
        // the side of the head and looks outward.
        head.Mirrored().Turned(0, 68, 0).At(0, 15, 100).PaintedEye(42);
        // The colour share is 0 at z = 100, where the beak leaves the head, and 1 at z = 350. The
        // radius falls slowly and then fast: 72 at the root, 57 halfway and 12 at the tip.
        head.Sides(6).Painted(point => Colour.Mix(Gold, Terracotta, Terrain.Ease(point.Z / 250 - 0.4f)))
            .Tube([new(0, 0, 100), new(0, 0, 250), new(0, -70, 380)], along => 72 - 60 * along * along);
    });

    public static readonly Prop Frog = new(PropSize.Medium, 300, pen =>
    {
        pen.Crag(270, 230);
        var frog = pen.At(0, 330, 0).Sides(10).Painted(Azure);
        frog.At(0, 110, 0).Shaded(Glass, Azure, -110, 20).Blob(400, 270, 340);
        frog.Mirrored().At(190, 40, -30).Blob(150, 160, 240);
        frog.Mirrored().At(130, 0, 160).Painted(Orange).Sides(5).Blob(120, 50, 120);
        frog.Mirrored().At(105, 250, 70).Ball(78);
        frog.Mirrored().At(108, 255, 148).PaintedEye(54);
        frog.Sides(4).Painted(Ink).Tube([new(-120, 150, 128), new(0, 105, 168), new(120, 150, 128)], 11);
    });

    public static readonly Prop Parrot = new(PropSize.Medium, 0, pen =>
    {
        var body = pen.Sides(6).Painted(Cherry);
        body.Blob(120, 120, 300);
        body.At(0, 35, 160).Ball(72);
        body.At(0, 25, 215).Turned(115, 0, 0).Painted(Cream).Cone(36, 90);
        body.Mirrored().At(0, 45, 165).Turned(0, 65, 0).At(0, 0, 68).PaintedEye(26);
        // The half turn sends the tail backwards from 100 behind the middle, away from beak and
        // eyes.
        pen.At(0, 0, -100).Turned(0, 180, 0).Frond(400, 130, 0.1f, Cherry, Azure);
    });

    /// <summary>Both wings, raised: squashing them upside down and back makes them beat.</summary>
    public static readonly Prop Wings = new(PropSize.Medium, 0, pen =>
        pen.Mirrored().Turned(-38, 95, 0).Frond(430, 230, 0.2f, Gold, Azure));

    /// <summary>Curves round the origin, so that a spin about x makes it leap.</summary>
    public static readonly Prop Dolphin = new(PropSize.Medium, 0, pen =>
    {
        var skin = pen.Sides(7).Shaded(Snow, Colour.Hex(0x5B8CF0), 560, 760);
        Vector3[] spine = [new(0, 590, -480), new(0, 760, 0), new(0, 650, 380)];
        // The radius is 30 at the tail, swells to 145 about 0.7 of the way along and ends near 79
        // at the snout. The square root makes the power 1.5, which pushes the thickest part
        // forward.
        skin.Tube(spine, along => 30 + 115 * Angles.Sin(155 * along * MathF.Sqrt(along)));
        skin.Painted(Glass).Capsule(new(0, 630, 400), new(0, 555, 530), 44, 32);
        var fins = pen.Painted(Colour.Hex(0x4A74E0));
        fins.At(0, 860, 0).Turned(0, 90, 0).Slab([new(-100, 0), new(110, 150), new(90, -20)], 30);
        fins.At(0, 590, -480).Turned(-120, 0, 0).Slab([new(0, -40), new(190, 140), new(0, 80), new(-190, 140)], 26);
        fins.Mirrored().At(108, 720, 300).Turned(0, 75, 0).PaintedEye(30);
    });

    /// <summary>Three monkeys in a row along x.</summary>
    static Prop Troop(float yaw) => new(PropSize.Small, 0, pen =>
    {
        // At comes before Turned, so a yaw turns each monkey on its own spot and the row stays
        // along x.
        DrawMonkey(pen.At(-520, 0, 0).Turned(0, yaw, 6), Bark, Cherry);
        DrawMonkey(pen.Turned(0, yaw, -5).Scaled(1.12f), Orange, Jade);
        DrawMonkey(pen.At(520, 0, 0).Turned(0, yaw, 3), Grape.Lighter(0.25f), Gold);
    });

    static void DrawMonkey(MeshBuilder pen, Colour fur, Colour shirt)
    {
        var (coat, skin) = (pen.Sides(8).Painted(fur), Colour.Hex(0xFFD9A8));
        coat.Painted(shirt).Lathe([new(50, -40), new(72, 50), new(40, 160)]);
        coat.Mirrored().Sides(5).Capsule(new(45, 105, 10), new(165, 185, 40), 19);
        coat.Mirrored().At(175, 195, 42).Sides(5).Painted(skin).Ball(32);
        var head = coat.At(0, 225, 0);
        head.Sides(12).Blob(200, 185, 160);
        // Ears are flat outlines, so they need the two-sided slot to be seen from behind.
        var ear = head.Mirrored().At(108, 38, 10).Slot(MayaMaterials.TwoSided);
        ear.Flat(Outlines.Circle(46, 10));
        ear.At(4, 0, 4).Painted(skin).Flat(Outlines.Circle(28, 8));
        head.At(0, -32, 48).Sides(9).Painted(skin).Blob(140, 100, 90);
        var brow = head.Mirrored().At(32, 26, 76).Turned(-10, 14, 0);
        brow.Painted(skin).Flat(Outlines.Circle(41, 10));
        brow.At(0, 0, 3).PaintedEye(26);
        // The muzzle's front is at 48 + 90 / 2 = 93, so 94 keeps the mouth just clear of it.
        head.At(0, -30, 94).OpenMouth(76);
    }
}

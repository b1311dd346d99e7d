using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The creatures that watch the race on Maya Road.</summary>
static class JungleAnimals
{
    /// <summary>Three monkeys in a row, with room between them for another three.</summary>
    public static readonly Prop Monkeys = new(PropSize.Small, 0, pen =>
    {
        DrawMonkey(pen.At(-520, 0, 0), Bark, Cherry);
        DrawMonkey(pen.Scaled(1.12f), Orange, Jade);
        DrawMonkey(pen.At(520, 0, 0), Slate.Lighter(0.2f), Gold);
    });

    /// <summary>Sits on a post.</summary>
    public static readonly Prop Toucan = new(PropSize.Medium, 200, pen =>
    {
        pen.Sides(6).Painted(Bark).Lathe([new(70, -80), new(46, 400)]);
        pen.Sides(5).Painted(Bark).Capsule(new(-170, 390, 0), new(170, 410, 0), 28);
        var bird = pen.At(0, 420, 0).Turned(0, 55, 0).Sides(8);
        bird.At(0, 120, -10).Painted(Rubber).Blob(220, 290, 230);
        bird.At(0, 40, -90).Turned(140, 0, 0).Scaled(1, 1, -1).Frond(280, 130, 0, Rubber, Cherry);
        bird.At(0, 170, 50).Painted(Lamplight).Blob(170, 200, 150);
        var head = bird.At(0, 300, 20);
        head.Painted(Rubber).Ball(100);
        head.Mirrored().Turned(0, 68, 0).At(0, 15, 100).PaintedEye(42);
        head.Sides(6).Painted(point => Colour.Mix(Gold, Terracotta, Terrain.Ease(point.Z / 250 - 0.4f)))
            .Tube([new(0, 0, 100), new(0, 0, 250), new(0, -70, 380)], along => 72 - 60 * along * along);
    });

    public static readonly Prop Frog = new(PropSize.Medium, 300, pen =>
    {
        pen.Crag(270, 230);
        var frog = pen.At(0, 330, 0).Sides(8).Painted(Azure);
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
        pen.At(0, 0, -100).Turned(0, 180, 0).Frond(400, 130, 0.1f, Cherry, Azure);
    });

    /// <summary>Both wings, raised: squashing them upside down and back makes them beat.</summary>
    public static readonly Prop Wings = new(PropSize.Medium, 0, pen =>
        pen.Mirrored().Turned(-38, 95, 0).Frond(430, 230, 0.2f, Gold, Azure));

    /// <summary>Curves round the origin, so that a spin about x makes it leap.</summary>
    public static readonly Prop Dolphin = new(PropSize.Medium, 0, pen =>
    {
        var skin = pen.Sides(7).Shaded(Snow, Colour.Hex(0x5B8CF0), 560, 760);
        skin.Tube([new(0, 590, -480), new(0, 760, 0), new(0, 650, 380)], along => 30 + 115 * Angles.Sin(155 * along * MathF.Sqrt(along)));
        skin.Painted(Glass).Capsule(new(0, 630, 400), new(0, 555, 530), 44, 32);
        var fins = pen.Painted(Colour.Hex(0x4A74E0));
        fins.At(0, 860, 0).Turned(0, 90, 0).Slab([new(-100, 0), new(110, 150), new(90, -20)], 30);
        fins.At(0, 590, -480).Turned(-120, 0, 0).Slab([new(0, -40), new(190, 140), new(0, 80), new(-190, 140)], 26);
        fins.Mirrored().At(108, 720, 300).Turned(0, 75, 0).PaintedEye(30);
    });

    static void DrawMonkey(MeshBuilder pen, Colour fur, Colour shirt)
    {
        var coat = pen.Sides(7).Painted(fur);
        coat.Painted(shirt).Lathe([new(60, 0), new(78, 60), new(40, 160)]);
        coat.Mirrored().Sides(4).Capsule(new(50, 115, 0), new(150, 265, 30), 20, 27);
        var head = coat.At(0, 220, 0);
        head.Sides(8).Blob(190, 170, 160);
        var face = head.Painted(Colour.Hex(0xFFD9A8));
        face.Mirrored().At(105, 15, 10).Slot(MayaMaterials.TwoSided).Flat(Outlines.Circle(40, 7));
        face.At(0, -32, 50).Sides(6).Blob(130, 90, 90);
        head.Mirrored().At(33, 28, 78).PaintedEye(29);
        head.At(0, -28, 96).Painted(Gullet).Flat([new(-34, 0), new(34, 0), new(17, -28), new(-17, -28)]);
    }
}

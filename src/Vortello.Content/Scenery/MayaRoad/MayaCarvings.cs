using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>Maya Road's great stone faces and beasts.</summary>
static class MayaCarvings
{
    public static readonly Prop JadeHead = new(PropSize.Medium, 430, pen => DrawStatue(pen, Jade.Lighter(0.2f), Terracotta));
    public static readonly Prop SandHead = new(PropSize.Medium, 430, pen => DrawStatue(pen, Rock, Jade));

    /// <summary>A huge head between crags, with a river pouring from its mouth.</summary>
    public static readonly Prop RainGod = new(PropSize.Large, 2300, pen =>
    {
        pen.At(0, 0, -300).Crag(1000, 750);
        DrawHead(pen.At(0, 750, -200).Scaled(1.9f).Sides(16), Jade.Lighter(0.2f), Terracotta);
        pen.At(0, 1130, 420).Cascade(700, 1050, 750);
        var wing = pen.Mirrored().At(1650, 0, -500);
        wing.Crag(850, 1800);
        wing.At(1100, 0, 300).Crag(650, 1150);
        wing.At(0, 1720, 560).Cascade(480, 1650, 750);
        JunglePlants.DrawPalm(wing.At(0, 2000, -100));
    });

    /// <summary>Its open mouth is the way into the cave.</summary>
    public static readonly Prop Jaguar = new(PropSize.Large, 0, pen =>
    {
        var (size, spots) = (new Vector3(4000, 1800, 2200), Colour.Hex(0x9A4A20));
        var coat = pen.Sides(18).Shaded(Orange.Lighter(0.1f), Gold.Lighter(0.1f), -700, 500);
        var skull = coat.At(0, 1680, -350);
        skull.Blob(size);
        skull.Mirrored().At(1330, 780, 150).Sides(12).Blob(800, 800, 400);
        skull.Mirrored().At(1330, 830, 355).Painted(Terracotta).Flat(Outlines.Circle(230));
        skull.Mirrored().OnBlob(size, 23, 6).At(0, 0, 35).Painted(spots).Flat(Outlines.Circle(370, 16));
        skull.Mirrored().OnBlob(size, 23, 6).At(0, 0, 60).PaintedEye(310, Colour.Hex(0x9CFFD8));
        foreach (var (right, up) in new[] { (0, 32), (16, 44), (42, 30), (50, 2), (62, 16), (46, -18) })
            skull.Mirrored().OnBlob(size, right, up).At(0, 0, 12).Painted(spots).Flat(Outlines.Circle(115));
        skull.At(0, 600, -100).Plumes(9, 1350, 110);

        var muzzle = pen.At(0, 1160, 620).Sides(12).Painted(Cream);
        muzzle.Mirrored().At(440, 0, 0).Blob(1100, 560, 760);
        muzzle.At(0, 250, 330).Painted(Terracotta).Blob(520, 290, 300);
        muzzle.Mirrored().At(560, -130, 170).Rolled(180).Sides(8).Painted(Snow).Cone(130, 360);

        var (side, flank) = (coat.Mirrored().Sides(14), new Vector3(1400, 2100, 1700));
        side.At(1780, 550, -250).Blob(flank);
        foreach (var (right, up) in new[] { (-20, 12), (15, 25), (-55, -5), (-62, 25), (40, 5) })
            side.At(1780, 550, -250).OnBlob(flank, right, up).At(0, 0, 6).Painted(spots).Flat(Outlines.Circle(105));
        side.At(1250, 1050, -50).Sides(10).Blob(900, 900, 900);
        side.At(1800, 160, 900).Blob(1000, 640, 1500, 0.3f);
        side.At(1520, 100, 1600).Row(3, new(280, 0, 0)).Sides(7).Painted(Cream).Blob(270, 380, 380);
    });

    /// <summary>One coil of the feathered serpent, which spans a road.</summary>
    public static readonly Prop SerpentCoil = new(PropSize.Large, 0, pen =>
    {
        Vector3 Spine(float degrees) => new(1580 * Angles.Cos(degrees), 1500 * Angles.Sin(degrees) - 350, 0);
        DrawScales(pen, [.. Enumerable.Range(0, 19).Select(i => Spine(10 * i))], 170);
        for (var i = 2; i < 11; i++)
        {
            pen.At(Spine(15 * i)).Rolled(15 * i - 90).At(0, 120, 0).Scaled(1, 1, 0.5f).Sides(6)
                .Painted(Feathers[i % 2]).Lathe([new(110, 0), new(135, 130), new(0, 340)]);
        }
    });

    public static readonly Prop SerpentHead = new(PropSize.Large, 900, pen =>
    {
        DrawScales(pen, [.. Enumerable.Range(0, 9).Select(i => new Vector3(0, 280 * i - 1000, -220 * Angles.Sin(28 * i)))], 280);
        var head = pen.At(0, 1300, 200).Turned(4, 0, 0).Sides(12).Painted(Jade);
        head.At(0, 0, -250).Plumes(9, 1000, 190);
        head.At(0, 90, 200).Blob(950, 520, 1150, 0.3f);
        head.Turned(24, 0, 0).At(0, -230, 200).Painted(Lamplight).Blob(760, 260, 950, 0.3f);
        head.At(0, -190, 280).Painted(Gullet).Blob(640, 300, 640);
        head.At(0, -280, 500).Frond(620, 190, 0.4f, Cherry, Orchid);
        head.Mirrored().At(250, -100, 620).Rolled(180).Sides(6).Painted(Snow).Cone(65, 230);
        head.Mirrored().At(270, 400, 250).Ball(230);
        head.Mirrored().At(275, 430, 482).PaintedEye(160);
    });

    static void DrawScales(MeshBuilder pen, Vector3[] spine, float radius)
    {
        Colour[] bands = [Jade, Jade, Lamplight];
        pen.Sides(pen.IsFine ? 8 : 12).Tiled(point => bands[PieceAt(point) % bands.Length]).Sweep(spine, _ => radius);

        int PieceAt(Vector3 point) =>
            Enumerable.Range(0, spine.Length - 1).MinBy(i => Vector3.Distance(point, (spine[i] + spine[i + 1]) / 2));
    }

    // The plinth lifts the face above walls and chevrons.
    static void DrawStatue(MeshBuilder pen, Colour stone, Colour trim)
    {
        pen.At(0, -600, 0).Masonry(new(800, 1000, 720), Limestone, batter: 50);
        DrawHead(pen.At(0, 430, 0).Scaled(0.88f), stone, trim);
    }

    static void DrawHead(MeshBuilder pen, Colour stone, Colour trim)
    {
        var skin = pen.Shaded(stone.Darker(0.1f), stone.Lighter(0.1f), -300, 300);
        skin.At(0, 350, 0).Blob(720, 860, 620, 0.5f);
        skin.At(0, 370, 320).Sides(6).Painted(stone.Darker(0.08f)).Blob(210, 190, 170);
        skin.Mirrored().At(160, 490, 316).PaintedEye(88);
        skin.At(0, 240, 314).OpenMouth(380);
        skin.Mirrored().At(410, 330, 60).Painted(Gold).Slab(Outlines.Circle(125, 8), 110);
        skin.Mirrored().At(410, 330, 120).Painted(trim).Flat(Outlines.Circle(65, 8));
        pen.At(0, 620, 0).Frieze(new(760, 160, 660));
        pen.At(0, 720, 100).Plumes(7, 520, 130);
    }
}

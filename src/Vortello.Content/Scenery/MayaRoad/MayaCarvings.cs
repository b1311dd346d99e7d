/*
 * Draws the stone faces, the jaguar and the feathered serpent as static props. The three statues
 * go through DrawStatue, which builds a plinth and hands a raised, shrunken pen to the delegate
 * that draws the head. DrawHead serves both the jade statue and the much larger rain god, so a
 * change to it shows in both. The two serpent props share DrawScales, which sweeps a banded body
 * along a list of points. Faces look towards positive z, and flat features sit a little in front
 * of the surface behind them, since equal depths would flicker.
 */
using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>Maya Road's great stone faces and beasts.</summary>
static class MayaCarvings
{
    /// <summary>Open-mouthed, with ear discs and a fan of plumes.</summary>
    public static readonly Prop JadeHead = new(PropSize.Medium, 430, pen => DrawStatue(pen, head => DrawHead(head, Jade.Lighter(0.2f), Terracotta)));

    /// <summary>Broad and grinning, before a golden sun.</summary>
    public static readonly Prop SandHead = new(PropSize.Medium, 430, pen => DrawStatue(pen, head => DrawSunHead(head, Rock, Jade)));

    /// <summary>Sleepy, with its tongue out, under a stepped crown with a jewel.</summary>
    public static readonly Prop DuskHead = new(PropSize.Medium, 430, pen => DrawStatue(pen, DrawDuskHead));

    /// <summary>A huge head between crags, with a river pouring from its mouth.</summary>
    public static readonly Prop RainGod = new(PropSize.Large, 2300, pen =>
    {
        pen.At(0, 0, -300).Crag(1000, 750);
        DrawHead(pen.At(0, 750, -200).Scaled(1.9f).Sides(16), Jade.Lighter(0.2f), Terracotta);
        // The mouth that DrawHead makes at (0, 240, 314) lands here at a height of 750 + 1.9 * 240
        // = 1206 and z = -200 + 1.9 * 314 = 397. The water starts a little below and before it,
        // and its 700 nearly fills the mouth's 380 * 1.9 = 722. Move head and cascade together.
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
        // The skull and everything laid on it by OnBlob take this same size; a different one would
        // leave eyes and spots floating or buried.
        var (size, spots) = (new Vector3(4000, 1800, 2200), Colour.Hex(0x9A4A20));
        var coat = pen.Sides(18).Shaded(Orange.Lighter(0.1f), Gold.Lighter(0.1f), -700, 500);
        var skull = coat.At(0, 1680, -350);
        skull.Blob(size);
        skull.Mirrored().At(1330, 780, 150).Sides(12).Blob(800, 800, 400);
        // The ear's front is at 150 + 400 / 2 = 350, so 355 just clears it.
        skull.Mirrored().At(1330, 830, 355).Painted(Terracotta).Flat(Outlines.Circle(230));
        // Layers on the skull rise in order: spots at 12, this patch at 35 and the eye at 60, so
        // that the later ones cover the earlier.
        skull.Mirrored().OnBlob(size, 23, 6).At(0, 0, 35).Painted(spots).Flat(Outlines.Circle(370, 16));
        skull.Mirrored().OnBlob(size, 23, 6).At(0, 0, 60).PaintedEye(310, Colour.Hex(0x9CFFD8));
        // Angles to the right and up from the skull's front; Mirrored supplies the left side.
        foreach (var (right, up) in new[] { (0, 32), (16, 44), (42, 30), (50, 2), (62, 16), (46, -18) })
            skull.Mirrored().OnBlob(size, right, up).At(0, 0, 12).Painted(spots).Flat(Outlines.Circle(115));
        skull.At(0, 600, -100).Plumes(9, 1350, 110);

        var muzzle = pen.At(0, 1160, 620).Sides(12).Painted(Cream);
        // Each half reaches 440 - 550 = -110, past the middle, so the two merge without a gap.
        muzzle.Mirrored().At(440, 0, 0).Blob(1100, 560, 760);
        muzzle.At(0, 250, 330).Painted(Terracotta).Blob(520, 290, 300);
        // Rolled by 180, the fangs point down. Their tips are at 1160 - 130 - 360 = 670, which
        // leaves 50 above the headroom of 620 in SceneryProofs.
        muzzle.Mirrored().At(560, -130, 170).Rolled(180).Sides(8).Painted(Snow).Cone(130, 360);

        var (side, flank) = (coat.Mirrored().Sides(14), new Vector3(1400, 2100, 1700));
        side.At(1780, 550, -250).Blob(flank);
        // The place repeats that of the flank above, because OnBlob measures from the blob's
        // middle.
        foreach (var (right, up) in new[] { (-20, 12), (15, 25), (-55, -5), (-62, 25), (40, 5) })
            side.At(1780, 550, -250).OnBlob(flank, right, up).At(0, 0, 6).Painted(spots).Flat(Outlines.Circle(105));
        side.At(1250, 1050, -50).Sides(10).Blob(900, 900, 900);
        side.At(1800, 160, 900).Blob(1000, 640, 1500, 0.3f);
        // Starting at 1520 with steps of 280 puts the middle toe at 1800, in line with the paw.
        side.At(1520, 100, 1600).Row(3, new(280, 0, 0)).Sides(7).Painted(Cream).Blob(270, 380, 380);
    });

    /// <summary>One coil of the feathered serpent, which spans a road.</summary>
    public static readonly Prop SerpentCoil = new(PropSize.Large, 0, pen =>
    {
        // Degrees run from one foot to the other. At 0 and 180 the body is 350 below the road, and
        // at 90 its middle line is 1150 above.
        Vector3 Spine(float degrees) => new(1580 * Angles.Cos(degrees), 1500 * Angles.Sin(degrees) - 350, 0);
        DrawScales(pen, [.. Enumerable.Range(0, 19).Select(i => Spine(10 * i))], 170);
        for (var i = 2; i < 11; i++)
        {
            // The roll points each feather away from the arch: upright at 90 degrees and leaning
            // 60 outward at 30. Feathers start at 120, inside the body's radius of 170, so their
            // roots are hidden.
            pen.At(Spine(15 * i)).Rolled(15 * i - 90).At(0, 120, 0).Scaled(1, 1, 0.5f).Sides(6)
                .Painted(Feathers[i % 2]).Lathe([new(110, 0), new(135, 130), new(0, 340)]);
        }
    });

    /// <summary>Rears from a stepped plinth, so that from afar it is plainly off the road.</summary>
    public static readonly Prop SerpentHead = new(PropSize.Large, 900, pen =>
    {
        // The two steps must meet: -500 + 650 = 150, where the next one begins.
        pen.At(0, -500, -100).Masonry(new(1500, 650, 1300), Limestone, batter: 90);
        pen.At(0, 150, -100).Masonry(new(1100, 300, 950), Limestone.Darker(0.08f), batter: 60);
        // Nine points climb from -1000 to 1240. The neck sways back by up to 219 and then forward
        // to z = 153, which brings it under the head.
        DrawScales(pen, [.. Enumerable.Range(0, 9).Select(i => new Vector3(0, 280 * i - 1000, -220 * Angles.Sin(28 * i)))], 280);
        var head = pen.At(0, 1300, 200).Turned(4, 0, 0).Sides(12).Painted(Jade);
        head.At(0, 0, -250).Plumes(9, 1000, 190);
        head.At(0, 90, 200).Blob(950, 520, 1150, 0.3f);
        // The jaw is turned before it is moved, so it swings open about the head's origin.
        head.Turned(24, 0, 0).At(0, -230, 200).Painted(Lamplight).Blob(760, 260, 950, 0.3f);
        head.At(0, -190, 280).Painted(Gullet).Blob(640, 300, 640);
        head.At(0, -280, 500).Frond(620, 190, 0.4f, Cherry, Orchid);
        head.Mirrored().At(250, -100, 620).Rolled(180).Sides(6).Painted(Snow).Cone(65, 230);
        head.Mirrored().At(270, 400, 250).Ball(230);
        head.Mirrored().At(275, 430, 482).PaintedEye(160);
    });

    static void DrawScales(MeshBuilder pen, Vector3[] spine, float radius)
    {
        // Two green pieces and a pale one, repeating: pieces 0 and 1 are Jade, 2 is Lamplight and
        // 3 is Jade again.
        Colour[] bands = [Jade, Jade, Lamplight];
        pen.Sides(pen.IsFine ? 8 : 12).Tiled(point => bands[PieceAt(point) % bands.Length]).Sweep(spine, _ => radius);

        // Finds the piece whose midpoint is nearest, which works however the spine bends. A spine
        // needs at least two points, as MinBy throws when there is no piece to choose from.
        int PieceAt(Vector3 point) =>
            Enumerable.Range(0, spine.Length - 1).MinBy(i => Vector3.Distance(point, (spine[i] + spine[i + 1]) / 2));
    }

    // The plinth lifts the face above walls and chevrons.
    static void DrawStatue(MeshBuilder pen, Action<MeshBuilder> drawHead)
    {
        pen.At(0, -600, 0).Masonry(new(800, 1000, 720), Limestone, batter: 50);
        // The plinth's top is at -600 + 1000 = 400. A chin lies below its pen's origin, as in
        // DrawHead, where 430 - 0.88 * 80 = 360, so the head sinks in and leaves no gap.
        drawHead(pen.At(0, 430, 0).Scaled(0.88f));
    }

    static void DrawHead(MeshBuilder pen, Colour stone, Colour trim)
    {
        var skin = pen.Shaded(stone.Darker(0.1f), stone.Lighter(0.1f), -300, 300);
        skin.At(0, 350, 0).Blob(720, 860, 620, 0.5f);
        skin.At(0, 370, 320).Sides(6).Painted(stone.Darker(0.08f)).Blob(210, 190, 170);
        // The face is 620 deep, so its front is at 310; eyes at 316 and mouth at 314 lie just off
        // it.
        skin.Mirrored().At(160, 490, 316).PaintedEye(88);
        skin.At(0, 240, 314).OpenMouth(380);
        skin.Mirrored().At(410, 330, 60).Painted(Gold).Slab(Outlines.Circle(125, 8), 110);
        skin.Mirrored().At(410, 330, 120).Painted(trim).Flat(Outlines.Circle(65, 8));
        pen.At(0, 620, 0).Frieze(new(760, 160, 660));
        pen.At(0, 720, 100).Plumes(7, 520, 130);
    }

    static void DrawSunHead(MeshBuilder pen, Colour stone, Colour trim)
    {
        var sun = pen.At(0, 420, -330).Slot(MayaMaterials.TwoSided);
        // Rays start at 600, inside the disc's 640, which hides their roots.
        for (var i = 0; i < 12; i++)
            sun.Rolled(30 * i + 15).At(0, 600, 0).Painted(i % 2 == 0 ? Gold : Orange).Flat([new(-150, 0), new(150, 0), new(0, 330)]);
        sun.Painted(Gold).Slab(Outlines.Circle(640, 20), 70);

        var skin = pen.Shaded(stone.Darker(0.12f), stone.Lighter(0.08f), -300, 300);
        skin.At(0, 340, 0).Blob(820, 780, 600, 0.75f);
        skin.At(0, 560, 270).Painted(stone.Darker(0.18f)).Blob(700, 120, 180, 0.6f);
        skin.Mirrored().At(180, 450, 300).PaintedEye(105, trim);
        skin.At(0, 360, 318).Sides(6).Painted(stone.Darker(0.1f)).Blob(170, 260, 190);
        // From here one unit is 470, so the teeth's 0.02 sets them 9.4 in front of the gullet.
        var grin = skin.At(0, 190, 302).Scaled(470);
        grin.Painted(Gullet).Flat(Outlines.Symmetric([new(0, -0.2f), new(0.5f, 0.1f), new(0.38f, -0.12f), new(0, -0.28f)]));
        grin.At(0, 0, 0.02f).Painted(Snow).Flat(Outlines.Symmetric([new(0, -0.01f), new(0.44f, 0.06f), new(0.4f, 0), new(0, -0.07f)]));
        skin.Mirrored().At(440, 330, 40).Painted(trim).Box(120, 330, 220, 40);
    }

    static void DrawDuskHead(MeshBuilder pen)
    {
        var (stone, jewel) = (Terracotta.Lighter(0.15f), Jade);
        var skin = pen.Shaded(stone.Darker(0.15f), stone.Lighter(0.1f), -300, 300);
        skin.At(0, 330, 0).Blob(700, 900, 620, 0.35f);
        skin.At(0, 380, 320).Sides(6).Painted(stone.Darker(0.1f)).Blob(240, 170, 180);
        foreach (var eye in new[] { skin.At(-165, 500, 300), skin.Mirrored().At(165, 500, 300) })
        {
            eye.PaintedEye(92, Lamplight);
            // The lid covers the eye from 4 above its middle to past its upper rim of 92, which
            // leaves the lower half open.
            eye.At(0, 0, 20).Painted(stone.Darker(0.2f)).Flat(Outlines.Symmetric([new(0, 102), new(74, 70), new(104, 4), new(0, 4)]));
        }

        skin.At(0, 220, 314).OpenMouth(300);
        skin.At(0, 130, 330).Turned(-35, 0, 0).Painted(Cherry).Blob(170, 90, 230);
        skin.Mirrored().At(380, 300, 40).Painted(Gold).Cone(95, 260);
        var crown = pen.At(0, 700, 0);
        // Tiers are 780, 610 and 440 wide. Their fronts step back by 90 and their backs by 30,
        // since each tier also shifts 30 to the rear.
        for (var tier = 0; tier < 3; tier++)
            crown.At(0, 150 * tier, -30 * tier).Frieze(new(780 - 170 * tier, 150, 640 - 120 * tier));
        crown.At(0, 520, 240).Sides(8).Painted(jewel).Ball(120);
        crown.At(0, 470, -40).Plumes(3, 380, 40);
    }
}

/*
 * Draws the road's stone props, each a static Prop with a callback that builds its mesh, mostly
 * from stacked blocks. A pen call such as At or Painted gives a changed pen to chain from and
 * leaves the first where it was, so heights taken from pen count from the prop's own foot. Pyramid
 * and DrawStairs share the tier constants. Fires are listed apart from the mesh, so a change of
 * height has to be made in both.
 */
using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>Maya Road's buildings of stone.</summary>
static class MayaTemples
{
    public const float PyramidHeight = Tiers * TierHeight;

    const int Tiers = 5;
    const float TierHeight = 420, TierInset = 310, BaseHalf = 2000;

    public static readonly Prop Pyramid = new(PropSize.Large, 2700, pen =>
    {
        pen.At(0, -700, 0).Masonry(new(2 * BaseHalf + 100, 700, 2 * BaseHalf + 100), Limestone);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Widths shrink by 620 a tier: 4000, 3380, 2760, 2140, 1520. Each tier is 290 of stone
            // and 130 of frieze, which together fill TierHeight.
            var (floor, width) = (pen.At(0, tier * TierHeight, 0), 2 * (BaseHalf - tier * TierInset));
            floor.Masonry(new(width, 290, width), Limestone, batter: 70);
            floor.At(0, 290, 0).Frieze(new(width - 60, TierHeight - 290, width - 60));
        }

        DrawStairs(pen.Around(4));
        DrawShrine(pen.At(0, PyramidHeight, 0));
    });

    /// <summary>A golden sun with a smile, centred on the origin and seen from both sides.</summary>
    public static readonly Prop SunFace = new(PropSize.Large, 0, pen =>
    {
        // Around(2) draws the face front and back. At 45 it lies clear of the rays, a slab 60
        // thick that reaches 30 each way.
        var face = pen.Around(2).At(0, 0, 45).Slot(TrackMaterials.Glowing);
        face.Painted(Lamplight).Flat(Outlines.Circle(270, 18));
        face.Mirrored().At(95, 55, 12).PaintedEye(68);
        face.At(0, -70, 12).OpenMouth(270);
    });

    public static readonly Prop SunRays = new(PropSize.Large, 0, pen =>
        pen.Slot(TrackMaterials.Glowing).Painted(Orange.Lighter(0.1f)).Slab(Outlines.Star(480, 290, points: 12), 60));

    /// <summary>Spans a road.</summary>
    public static readonly Prop Gate = new(PropSize.Medium, 0, pen =>
    {
        var pier = pen.Mirrored().At(1260, -250, 0);
        pier.Masonry(new(480, 900, 480), Limestone, batter: 50);
        pier.At(0, 500, 0).Frieze(new(470, 150, 470));
        pier.At(-110, 900, 0).Masonry(new(640, 120, 440), Terracotta);
        pen.At(0, 770, 0).Frieze(new(3000, 220, 400));
        pen.At(0, 990, 0).Masonry(new(1500, 130, 340), Limestone, batter: 30);
        pen.At(0, 1100, 0).Plumes(7, 520, 150);
        pen.At(0, 1170, 0).Painted(Gold).Slab(Outlines.Circle(190, 12), 380);
        // Half of the disc's 380 is 190, so eyes and mouth at 195 sit just in front of it.
        pen.At(0, 1170, 195).Mirrored().At(72, 45, 0).PaintedEye(52);
        pen.At(0, 1120, 195).OpenMouth(170);
    })
    {
        // The beam starts at 770 and is 220 high, so the fires stand on its top at 990.
        Fires = [new(new(-1300, 990, 0), 330), new(new(1300, 990, 0), 330)],
    };

    /// <summary>A column with a banner on its front and a fire on top.</summary>
    public static readonly Prop Column = new(PropSize.Medium, 170, pen =>
    {
        pen.At(0, -100, 0).Masonry(new(260, 660, 260), Limestone, batter: 30);
        pen.At(0, 560, 0).Frieze(new(290, 120, 290));
        pen.At(0, 680, 0).Sides(6).Painted(Gold).Lathe([new(50, 0), new(140, 80), new(0, 80)]);
        pen.Around(4).At(0, 560, 128).Painted(Terracotta)
            .Flat([new(-65, 0), new(65, 0), new(65, -230), new(0, -300), new(-65, -230)]);
    })
    {
        Fires = [new(new(0, 750, 0), 270)],
    };

    public static readonly Prop Ruin = new(PropSize.Medium, 520, pen =>
    {
        pen.At(0, -150, 0).Masonry(new(1000, 480, 320), Limestone, batter: 20);
        pen.At(-200, 330, 0).Frieze(new(580, 150, 320));
        pen.At(-330, 480, 0).Masonry(new(300, 260, 280), Limestone, batter: 20);
        pen.At(-340, 750, 0).Foliage(220, Emerald, Lime);
        pen.At(330, 340, 0).Foliage(200, Emerald, Fern);
    });

    /// <summary>A round tower with a beacon, which stands on a stack in the sea.</summary>
    public static readonly Prop Lighthouse = new(PropSize.Large, 1500, pen =>
    {
        pen.Crag(1500, 1900);
        var top = pen.At(0, 2200, 0);
        top.Masonry(new(1500, 600, 1500), Limestone, batter: 120);
        top.At(0, 600, 0).Frieze(new(1400, 220, 1400));
        // Rings 2 to 6 lie at heights 800 to 2400, with radii from 530 down to 390. They are 400
        // apart like the colour bands, so each band keeps one colour: 800 to 1200 gives 2, which
        // is even, so cream.
        top.Sides(10).Tiled(point => (int)(point.Y / 400) % 2 == 0 ? Cream : Terracotta)
            .Lathe([.. Enumerable.Range(2, 5).Select(ring => new Vector2(600 - 35 * ring, 400 * ring))]);
        top.At(0, 2400, 0).Sides(10).Painted(Gold).Lathe([new(380, 0), new(600, 220), new(0, 220)]);
    })
    {
        // The bowl's rim is at 2200 + 2400 + 220 = 4820, and the fire burns 40 below it.
        Fires = [new(new(0, 4780, 0), 1100)],
    };

    static void DrawStairs(MeshBuilder pen)
    {
        const int Steps = 15;
        const float Foot = BaseHalf + 330, Head = BaseHalf - (Tiers - 1) * TierInset;
        // Fifteen steps climb 2100 while going in from 2330 to 760, the half width of the top
        // tier: 140 up and about 105 inward each.
        var (rise, tread) = (PyramidHeight / Steps, (Foot - Head) / Steps);
        for (var step = 0; step < Steps; step++)
        {
            var stair = pen.At(0, step * rise, step * tread - Foot);
            stair.Face(new(-380, 0, 0), new(-380, rise, 0), new(380, rise, 0), new(380, 0, 0), step % 2 == 0 ? Cream : Straw);
            stair.Face(new(-380, rise, 0), new(-380, rise, tread), new(380, rise, tread), new(380, rise, 0), Snow);
        }

        // The steps have only fronts and tops, so a slab on either side closes them. Its outline
        // is drawn as distance out and height, then turned a quarter to run along the stairs.
        pen.Mirrored().At(440, 0, 0).Turned(0, 90, 0).Painted(Terracotta).Slab(
            [new(Foot + 60, -300), new(Foot + 60, 200), new(Head, PyramidHeight + 120), new(Head - 100, -300)], 150);
    }

    static void DrawShrine(MeshBuilder pen)
    {
        pen.Masonry(new(1050, 480, 1050), Terracotta, batter: 30);
        pen.Around(4).At(0, 0, 530).Painted(Ink).Flat(Outlines.Symmetric([new(0, 0), new(160, 0), new(160, 260), new(0, 400)]));
        pen.At(0, 480, 0).Frieze(new(1250, 200, 1250));
        pen.At(0, 680, 0).Masonry(new(900, 150, 900), Limestone, batter: 120);
    }
}

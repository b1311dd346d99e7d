/*
 * Draws the island's trees, bushes and flowers as static props, with Tree and Flower turning a
 * pair or a single colour into a whole family. Where a delegate asks pen.IsFine, it draws a
 * detailed or a plainer version of the same plant, so both branches must keep about the same
 * outline. DrawPalm is public because the carvings and the coast draw palms inside their own
 * props. Stems and trunks start below the origin, which hides their feet on sloping land.
 */
using static Vortello.Content.MayaColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>What grows on Maya Road's island.</summary>
static class JunglePlants
{
    public static readonly Prop Kapok = Tree(Emerald, Lime), Teak = Tree(Colour.Hex(0x0E8560), Fern);
    public static readonly Prop Blossom = Tree(Colour.Hex(0xE8408E), Colour.Hex(0xFFB0D4)), FlameTree = Tree(Terracotta, Gold);
    public static readonly Prop RedFlower = Flower(Cherry), PinkFlower = Flower(Orchid), GoldFlower = Flower(Gold);

    /// <summary>
    /// The radius of 400 is what TrackScenery.TryPut works with: at scale 1 a palm needs more than
    /// 150 + 400 = 550 of clearance from the road.
    /// </summary>
    public static readonly Prop Palm = new(PropSize.Medium, 400, DrawPalm);

    /// <summary>The crowns of a wood whose trunks can't be seen from the road.</summary>
    public static readonly Prop Canopy = new(PropSize.Large, 900, pen =>
    {
        pen.At(0, 420, 0).Scaled(1, 1.25f, 1).Foliage(820, Emerald, Lime);
        pen.At(760, 180, 240).Scaled(1, 1.25f, 1).Foliage(640, Emerald.Darker(0.1f), Fern);
        pen.At(-620, 160, 480).Scaled(1, 1.25f, 1).Foliage(600, Emerald, Fern);
    });

    public static readonly Prop Bush = new(PropSize.Medium, 240, pen =>
    {
        pen.At(0, 130, 0).Scaled(1, 1.3f, 1).Foliage(270, Emerald, Lime);
        // The plainer bush stops here, with its main crown and neither side growth nor blossoms.
        if (!pen.IsFine)
            return;

        pen.At(230, 80, 90).Foliage(200, Emerald, Fern);
        pen.Around(5).At(0, 300, 212).Turned(-42, 0, 0).Painted(Orchid).Flat(Outlines.Star(56, 34));
    });

    public static readonly Prop Banana = new(PropSize.Small, 130, pen =>
    {
        var crown = pen.At(0, 190, 0);
        pen.Sides(4).Painted(Fern).Lathe([new(40, -40), new(26, 210)]);
        crown.Around(3).Turned(-72, 0, 0).Frond(330, 150, 0.5f, Fern, Lime);
        // The turn of 60 is half the gap between the three upright leaves, so this lower ring
        // starts midway between two of them.
        crown.Turned(0, 60, 0).Around(5).Turned(-48, 0, 0).Frond(260, 130, 0.6f, Emerald, Lime);
    });

    public static readonly Prop Toadstools = new(PropSize.Medium, 220, pen =>
    {
        DrawToadstool(pen.Rolled(7), Cherry);
        DrawToadstool(pen.At(250, 0, 90).Rolled(-16).Scaled(0.62f), Orange);
    });

    /// <summary>Two great trees that lean together over a road, hung with creepers.</summary>
    public static readonly Prop Bower = new(PropSize.Medium, 0, pen =>
    {
        // All that follows is drawn twice, half a turn apart, so the numbers describe one tree.
        // Its trunk runs 100 past the middle at z = 120, and its twin passes at z = -120.
        var half = pen.Around(2);
        half.Sides(7).Shaded(Bark.Lighter(0.2f), Fern, 450, 1200)
            .Tube([new(1450, -250, 0), new(1330, 560, 40), new(780, 1020, 0), new(-100, 1130, 120)], 170, 70);
        half.At(1330, 1080, 0).Foliage(620, Emerald, Lime);
        half.At(520, 1300, 60).Foliage(600, Emerald, Fern);
        foreach (var (x, top, colour) in new[] { (230, 1080, Gold), (560, 1000, Orchid), (860, 920, Cherry) })
        {
            // A creeper hangs from top down to 780. Its blossom spans 710 to 815, which hides the
            // creeper's end and stays above the 620 that SceneryProofs keeps free.
            half.At(x, 780, 90).Sides(3).Painted(Fern).Lathe([new(12, 0), new(16, top - 780)]);
            half.At(x, 710, 90).Sides(6).Slot(TrackMaterials.Glowing).Shaded(colour.Lighter(0.5f), colour, 0, 80)
                .Lathe([new(0, 30), new(62, 0), new(40, 70), new(0, 105)]);
        }
    });

    public static void DrawPalm(MeshBuilder pen)
    {
        const float Height = 1080, Lean = 150;
        var rings = pen.IsFine ? 6 : 2;
        // Both ends count, so 6 rings need 7 points.
        var trunk = Enumerable.Range(0, rings + 1).Select(i => Vector2.Lerp(new(66, -60), new(38, Height), (float)i / rings));
        // The lean grows with the square of the height: 37.5 halfway up and the full 150 at the
        // top, just where the crown is put. Bands alternate between 0.25 and 0.55 of straw, one to
        // a ring.
        pen.Sides(5).Warped(point => point with { X = point.X + Lean * MathF.Pow(point.Y / Height, 2) })
            .Tiled(point => Colour.Mix(Bark, Straw, 0.25f + (int)(point.Y / Height * rings) % 2 * 0.3f))
            .Lathe([.. trunk]);
        var crown = pen.At(Lean, Height, 0);
        crown.Around(6).Turned(-20, 0, 0).Frond(560, 210, 0.75f, Emerald, Fern.Lighter(0.1f));
        crown.Turned(0, 30, 0).Around(3).Turned(-58, 0, 0).Frond(470, 190, 0.7f, Fern, Lime);
        if (pen.IsFine)
            crown.Around(3).At(0, -55, 52).Sides(4).Painted(Cocoa).Ball(52);
    }

    static Prop Tree(Colour low, Colour high) => new(PropSize.Medium, 430, pen =>
    {
        pen.Sides(6).Shaded(Bark.Darker(0.15f), Bark.Lighter(0.2f), 0, 600).Lathe([new(190, -90), new(85, 170), new(70, 800)]);
        pen.At(0, 1050, 0).Foliage(430, Colour.Mix(low, high, 0.25f), high);
        // From afar one flattened crown stands in for three: its 620 is close to their reach of
        // 300 + 350, and 620 * 0.6 = 372 is close to their height of 350.
        if (pen.IsFine)
            pen.Around(3).At(0, 790, 300).Foliage(350, low, Colour.Mix(low, high, 0.8f));
        else
            pen.At(0, 790, 0).Scaled(1, 0.6f, 1).Foliage(620, low, Colour.Mix(low, high, 0.8f));
    });

    static Prop Flower(Colour colour) => new(PropSize.Small, 110, pen =>
    {
        pen.Sides(3).Painted(Fern).Lathe([new(20, -40), new(14, 380)]);
        pen.Around(3).Turned(-55, 0, 0).Frond(250, 130, 0.4f, Emerald, Fern);
        var bloom = pen.At(0, 390, 22).Turned(-22, 0, 0);
        for (var petal = 0; petal < 5; petal++)
        {
            // Neighbouring petals overlap, and the tilt after the roll keeps them out of one
            // plane, where they would flicker. Shading is in the petal's own measure, so the pale
            // end lies at the bloom's heart.
            bloom.Rolled(72 * petal).Turned(14, 10, 0).At(0, 68, 0).Slot(MayaMaterials.TwoSided)
                .Shaded(colour.Lighter(0.45f), colour, -60, 20).Flat(Outlines.Circle(58, pen.IsFine ? 8 : 5));
        }

        // Petals begin 68 - 58 = 10 from the middle, and this disc of 34 covers the hole.
        bloom.At(0, 0, 22).Painted(Lamplight).Flat(Outlines.Circle(34, 7));
    });

    static void DrawToadstool(MeshBuilder pen, Colour cap)
    {
        pen.Sides(6).Painted(Cream).Lathe([new(95, -60), new(60, 420)]);
        var head = pen.At(0, 450, 0);
        head.Foliage(260, cap, cap.Lighter(0.15f));
        if (pen.IsFine)
            head.Around(5).At(0, 122, 200).Turned(-38, 0, 0).Painted(Snow).Flat(Outlines.Circle(44, 9));
    }
}

/*
 * Builds the arches, strings, gates and signs of the fair, centred on x = 0 and mirrored where
 * they have two sides. Strung hangs things from a sagging line and Hoop makes the light tunnels,
 * both called by the fields above them. NameBoard is an extension of the pen, shared by the
 * welcome arch, the billboard and the airship. Posts start below zero so that they reach into the
 * ground.
 */
using static Vortello.Content.FairPaint;
using static Vortello.Content.FairTrimmings;

namespace Vortello.Content;

/// <summary>What spans the road. Each stands on the road's middle.</summary>
static class FairArches
{
    /// <summary>
    /// Poles stand at 1080 either side, and the string falls from 910 at the poles to 785 in the
    /// middle. Bunting and lanterns share these numbers.
    /// </summary>
    const float Reach = 1080, StringHeight = 910, Sag = 125;

    public static readonly Prop Bunting = Strung(18, (pen, i) =>
        pen.Slot(Cloth).Painted(Hue(i)).Triangle(new(-52, 0, 0), new(52, 0, 0), new(0, -115, 0)));

    /// <summary>
    /// Lowered by its own radius, so the top of the bulb touches the string.
    /// </summary>
    public static readonly Prop Lanterns = Strung(12, (pen, i) => pen.At(0, -34, 0).Bulb(34, Hue(i)));

    public static readonly Prop Balloons = new(PropSize.Medium, 0, pen =>
    {
        var line = new Spline(Arch(1200, 1000, 12, 0.25f));
        const int Count = 21;
        for (var i = 0; i < Count; i++)
        {
            // Steps along the length of the curve rather than its parameter, so the balloons are
            // evenly spaced. Dividing by Count - 1 puts one on each end.
            var balloon = pen.At(line.PositionAt(line.Length * i / (Count - 1))).Sides(10).Slot(Lit);
            balloon.Shaded(Hue(i).Darker(0.1f), Hue(i).Lighter(0.5f), -50, 130).Ball(108);
        }
    });

    public static readonly Prop Rainbow = new(PropSize.Large, 0, pen =>
    {
        const float Band = 75;
        // FairPaint must be named here, because plain Rainbow means the prop in this class.
        for (var i = 0; i < FairPaint.Rainbow.Length; i++)
        {
            // A band's inner edge is the next one's outer edge: 560 to 485, then 485 to 410. Both
            // edges have the same number of points, which lets the strip join them in pairs.
            var outer = 560 - i * Band;
            pen.Slot(Cloth).Painted(Hue(i).Lighter(0.12f)).Strip(Edge(outer), Edge(outer - Band));
        }

        // The clouds cover the feet of the bands. Mirroring again inside the mirrored pen gives
        // each cloud a puff on both sides.
        var cloud = pen.Mirrored().At(1480, 120, 0).Sides(8).Painted(Colour.White);
        cloud.Blob(620, 620, 480);
        cloud.At(0, -100, 0).Mirrored().At(270, 0, 80).Blob(420, 420, 400);

        static Vector3[] Edge(float beyond) => Arch(1120 + beyond, 800 + beyond, 24, 0.12f);
    });

    /// <summary>Carries the town's name over the road.</summary>
    public static readonly Prop Welcome = new(PropSize.Medium, 0, pen =>
    {
        var pillar = pen.Mirrored().At(1220, 0, 0);
        pillar.Sides(10).Wedged(10, Blue, Cream).Lathe([new(190, -300), new(150, 900)]);
        pillar.At(0, 890, 0).Canopy(260, 340, 10, Red, Yellow);
        pillar.At(0, 1200, 0).Pennant(220, Yellow);
        // Reaches 1075 either side, just into the pillars, whose inner faces are at about 1069
        // here. Move the pillars and the width must follow.
        pen.At(0, 860, 0).NameBoard(2150);
    });

    public static readonly Prop Billboard = new(PropSize.Medium, 950, pen =>
    {
        var post = pen.Mirrored().At(840, 0, 0);
        post.Sides(8).Wedged(8, Red, Cream).Lathe([new(80, -300), new(70, 560)]);
        post.At(0, 640, 0).Slot(Cloth).Painted(Yellow).Flat(Outlines.Star(130, 62));
        // Ends at 780 either side, a little inside the posts, which begin at about 768 at this
        // height.
        pen.At(0, 380, 0).NameBoard(1560);
    });

    /// <summary>The fairground's gate: the road runs in through a lion's mouth.</summary>
    public static readonly Prop Lion = new(PropSize.Large, 2000, pen =>
    {
        var (mouth, brow) = (Arch(1130, 880, 14, 0.3f), Arch(1600, 2000, 14, 0.2f));
        // One outline with the mouth left open: up the right side, over the brow, down the left,
        // then back over the mouth. The mouth is reversed because Arch runs from right to left,
        // and without that the outline would cross itself.
        Vector2[] face = [new(1600, -300), .. brow.Select(p => p.AsVector2()), new(-1600, -300), new(-1130, -300),
            .. mouth.Reverse().Select(p => p.AsVector2()), new(1130, -300)];
        pen.Slot(Lit).Shaded(Colour.Hex(0xFFB02E), Colour.Hex(0xFFE060), 0, 1800).Slab(face, 300);
        // Neighbouring tufts overlap, so they alternate between 160 and 220 behind the face and do
        // not share a depth.
        foreach (var (i, tuft) in Arch(1720, 2080, 12).Index())
            pen.At(tuft).At(0, 0, -160 - i % 2 * 60).Sides(10).Painted(i % 2 == 0 ? Red : Orange).Blob(820, 820, 300);

        // Half the slab's depth of 300 and 15 more, so the features stand clear of the face.
        var front = pen.At(0, 0, 165);
        front.Chaser(Arch(1190, 940, 14, 0.3f), 120);
        front.Mirrored().At(520, 1560, 0).Eye(210);
        front.Mirrored().At(1050, 1230, 0).Slot(Lit).Painted(Pink).Flat(Outlines.Circle(170));
        front.Mirrored().At(250, 1090, 0).Painted(Cream).Blob(620, 380, 300);
        front.At(0, 1270, 110).Painted(Red).Blob(340, 230, 220);
        // The spot lies at 110, the front of a blob 220 deep, so the pink marks the inside of the
        // ear.
        front.Mirrored().At(1150, 1950, 0).Painted(Yellow)
            .Marked(MeshRegion.Spot(new(0, 0, 110), Vector3.UnitZ, 160), Pink).Blob(520, 520, 220);
        front.Mirrored().At(560, 870, 10).Slot(Lit).Painted(Colour.White).Flat([new(-100, 0), new(100, -20), new(10, -190)]);
    });

    /// <summary>Hoops of running lights, which make a tunnel when they stand in a row.</summary>
    public static readonly Prop[] Hoops = [.. new[] { Teal, Pink, Yellow }.Select(Hoop)];

    /// <summary>The town's name in lights, on both sides of a centred board.</summary>
    public static void NameBoard(this MeshBuilder pen, float width)
    {
        // The board is drawn 2000 wide and scaled as a whole, so its height and lights change with
        // the width: 1600 gives a board 320 high.
        var board = pen.Scaled(width / 2000);
        board.Slot(Lit).Shaded(Night, Violet, -200, 300).Box(2000, 400, 60);
        // Repeated after half a turn rather than mirrored, so the name reads the right way from
        // both sides. It sits 20 in front of the box's face to stay visible.
        board.Around(2).At(0, 0, 50).Slot(TownName).Panel(1640, 330, Colour.White);
        board.Around(2).At(0, -185, 44).Row(2, new(0, 370, 0)).Chaser([new(-1000, 0, 0), new(1000, 0, 0)], 56);
    }

    static Prop Hoop(Colour colour) => new(PropSize.Medium, 0, pen =>
    {
        // Sunk by 250 to bury the feet, which leaves the arch of lights 1080 above the road.
        pen.At(0, -250, 0).Chaser(Legged(1075, 1330), 90);
        pen.At(0, -250, 0).Sides(4).Slot(Lit).Painted(colour).Sweep(Legged(1150, 1405), _ => 42);
        pen.At(0, 1230, 50).Slot(Cloth).Painted(colour.Lighter(0.3f)).Flat(Outlines.Star(170, 80));

        Vector3[] Legged(float reach, float height) => Arch(reach, height, pen.IsFine ? 18 : 10, 0.35f);
    });

    /// <summary>A string between two poles, with so many things hanging from it.</summary>
    static Prop Strung(int count, Action<MeshBuilder, int> hang) => new(PropSize.Medium, 0, pen =>
    {
        var pole = pen.Mirrored().At(Reach, 0, 0);
        pole.Sides(5).Painted(Night).Lathe([new(20, -300), new(12, StringHeight + 20)]);
        pole.At(0, StringHeight + 60, 0).Slot(Cloth).Painted(Yellow).Flat(Outlines.Star(70, 34));
        // Nine points from -1 to 1 in steps of a quarter. The division must be in floats, or the
        // steps would be lost.
        Vector3[] line = [.. Enumerable.Range(0, 9).Select(i => At(i / 4f - 1))];
        pen.Slot(Cloth).Painted(Night).Strip(line, [.. line.Select(point => point + Vector3.UnitY * 9)]);
        for (var i = 0; i < count; i++)
        {
            // The middle of each of count equal parts, so nothing hangs on a pole. With 12
            // lanterns the first is at -11/12, which is x = -990 and a height of about 890.
            var across = (2 * i + 1f) / count - 1;
            // The roll grows to nearly 15 degrees toward the poles, close to the slope of the
            // string.
            hang(pen.At(At(across)).Rolled(across * 15), i);
        }

        static Vector3 At(float across) => new(across * Reach, StringHeight - Sag * (1 - across * across), 0);
    });
}

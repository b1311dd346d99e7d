/*
 * Draws the oasis town: palace, gate, houses, tents, jars, lanterns and a lamp. A Prop is made
 * from a size, a number and a function that draws it with a MeshBuilder pen. Pen calls such as At
 * and Painted return a new pen, so one pen can serve several parts, placed from the same origin.
 * Dyes colours the houses, tents and lanterns, and the palace and the gate share Minaret.
 */
using static Vortello.Content.DesertColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The town at the oasis.</summary>
static class DesertBazaar
{
    /// <summary>The tip of the <see cref="Lamp"/>'s spout.</summary>
    public static readonly Vector3 Spout = new(1250, 1330, 0);

    /// <summary>
    /// Must stay above Houses and Tents: static fields are set in the order of the text, and those
    /// two read it as they are set. Both hold one prop for each dye, in this order.
    /// </summary>
    static readonly Colour[] Dyes = [Cherry, Turquoise, Grape, Orange];

    public static readonly Prop Palace = new(PropSize.Large, 2500, pen =>
    {
        // Masonry stands on the pen, while Box is centred on it. The walls run from -900 to 900,
        // where the trim is centred and the drum begins.
        pen.At(0, -900, 0).Masonry(new(4200, 1800, 2000), Bone);
        pen.At(0, 900, 0).Painted(Turquoise).Box(4300, 130, 2100);
        pen.At(0, 900, 0).Sides(12).Courses([new(760, 0), new(760, 380), new(820, 460), new(0, 460)], Bone, Magenta);
        pen.At(0, 1340, 0).OnionDome(950, Gold);
        pen.Mirrored().At(1400, 950, 300).OnionDome(480, Turquoise);
        pen.At(0, 450, 1050).Painted(Cream).Box(1200, 1700, 300);
        pen.At(0, -100, 1215).Casement(1300, Magenta);
        pen.At(0, -100, 1240).Casement(1000, Lapis);
        pen.Mirrored().At(900, 250, 1020).Row(3, new(420, 0, 0)).Casement(500, Lapis);
        Minaret(pen.Mirrored().At(2300, 0, 900), 2100, Magenta);
    });

    /// <summary>A pointed arch between two towers, which the road passes under.</summary>
    public static readonly Prop TownGate = new(PropSize.Large, 1700, pen =>
    {
        Vector2[] half = [new(1080, -300), new(1080, 650), new(940, 930), new(520, 1130), new(0, 1330)];
        // Goes up the arch at 0.97 of its size and back down at 1.09, which closes the outline of
        // a band round the opening. The studs at 1.03 run along its middle.
        Vector2[] rim = [.. half.Select(point => point * 0.97f), .. half.Reverse().Select(point => point * 1.09f)];
        var sides = pen.Mirrored();
        sides.Painted(Cream).Hooped(Orange, 60, 150, 5).Slab([.. half, new(0, 1560), new(1400, 1400), new(1400, -300)], 420);
        sides.Painted(Turquoise).Hooped(Lapis, 60, 150, 5).Slab(rim, 480);
        var studs = sides.Around(2).At(0, 0, 250).Slot(TrackMaterials.Glowing).Painted(Lamplight);
        foreach (var corner in half[1..])
            studs.At(new Vector3(corner * 1.03f, 0)).Flat(Outlines.Star(85, 42));

        pen.At(0, 1500, 0).OnionDome(300, Gold);
        // Each step goes 280 out and 32 down, the slope of the gate's top edge (160 over 1400), so
        // the cones all sink about 29 into it.
        pen.Mirrored().At(450, 1480, 0).Row(3, new(280, -32, 0)).FourSided().Painted(Magenta).Cone(100, 220);
        Minaret(pen.Mirrored().At(1500, 0, 0).Scaled(1.2f, 1, 1.2f), 1500, Lapis);
    });

    public static readonly Prop[] Houses = [.. Dyes.Select(dye => new Prop(PropSize.Medium, 560, pen =>
    {
        pen.FourSided()
            .Courses([new(440, -400), new(410, 700), new(450, 700), new(450, 790), new(0, 790)], Cream, dye, dye, Cream);
        pen.At(0, 790, 0).OnionDome(300, dye);
        var walls = pen.Around(4).Mirrored();
        // The walls lean in from 440 to 410 and are near 422 at this height. Depths of 427 and
        // then 432 keep frame and pane clear of the wall and of each other.
        walls.At(180, 275, 427).Casement(330, dye);
        walls.At(180, 300, 432).Casement(280, Lapis);

        // The door, on the side that faces the road, under a striped awning.
        pen.At(0, 0, 434).Casement(370, dye.Darker(0.25f));
        pen.At(0, 0, 440).Casement(320, Gullet);
        var awning = pen.At(-80, 385, 490).Turned(-30, 0, 0);
        // Dyed strips at -80, 0 and 80 leave gaps of 40, which the cream ones at -40 and 40 fill.
        awning.Row(3, new(80, 0, 0)).Painted(dye).Box(40, 14, 130);
        awning.At(40, 0, 0).Row(2, new(80, 0, 0)).Painted(Cream).Box(40, 14, 130);
    }))];

    public static readonly Prop[] Tents = [.. Dyes.Select(dye => new Prop(PropSize.Medium, 480, pen =>
    {
        pen.Wedged(12, dye, Cream).Lathe([new(470, -150), new(420, 430)]);
        // The colours swap places here, so the stripes alternate between wall and roof. The roof
        // starts lower and wider than the wall's top, to hang over it.
        pen.Wedged(12, Cream, dye).Lathe([new(520, 370), new(520, 450), new(220, 630), new(20, 900)]);
        pen.At(0, 860, 0).Sides(4).Painted(Gold).Cone(24, 300);
        pen.At(0, 1060, 0).Slot(DesertMaterials.TwoSided).Painted(dye).Flat([new(0, -70), new(240, 0), new(0, 70)]);
        pen.At(0, -20, 470).Turned(-4, 0, 0).Casement(400, Gullet);
    }))];

    public static readonly Prop Jars = new(PropSize.Small, 190, pen =>
    {
        Vector2[] jar = [new(70, -20), new(150, 190), new(145, 260), new(65, 360), new(95, 420), new(0, 400)];
        pen.Sides(7).Courses(jar, Coral, Cream, Coral, Gold, Gullet);
        pen.At(220, 0, 60).Scaled(0.75f).Sides(7).Courses(jar, Lapis, Gold, Turquoise, Lapis, Ink);
    });

    /// <summary>A string of lanterns across the road.</summary>
    public static readonly Prop Lanterns = new(PropSize.Medium, 0, pen =>
    {
        pen.Mirrored().At(1080, 0, 0).Sides(5)
            .Courses([new(36, -250), new(28, 1000), new(65, 1060), new(0, 1170)], Lapis, Gold, Gold);
        // Gives nine points, 270 apart, that sag from 994 at the posts to 850 in the middle.
        Vector3[] cord = [.. Enumerable.Range(-4, 9).Select(i => new Vector3(270 * i, 850 + 9 * i * i, 0))];
        pen.Sides(3).Painted(Cocoa).Sweep(cord, _ => 9);
        // Skips both ends, where the posts stand, and so hangs seven lanterns.
        for (var i = 1; i < cord.Length - 1; i++)
        {
            var dye = Dyes[i % Dyes.Length];
            pen.At(cord[i]).Sides(6).Slot(TrackMaterials.Glowing)
                .Courses([new(0, -190), new(62, -120), new(50, -50), new(0, 0)], dye, dye.Lighter(0.5f), Gold);
        }
    });

    public static readonly Prop Lamp = new(PropSize.Large, 1200, pen =>
    {
        pen.Courses([new(950, -400), new(900, 250), new(700, 250), new(680, 400), new(0, 400)], Lapis, Cream, Turquoise, Cream);
        var brass = pen.Sides(14).Painted(Gold);
        brass.Hooped(Magenta, 960, 90, 1)
            .Lathe(Outlines.Smooth([new(400, 400), new(170, 560), new(620, 820), new(680, 1050), new(330, 1280)], 2));
        pen.At(0, 1260, 0).OnionDome(300, Turquoise);
        // Ends at Spout, so the public point and the drawn tip move together.
        brass.Sides(8).Tube([new(450, 900, 0), new(900, 1000, 0), Spout], 250, 80);
        brass.At(-820, 1080, 0).AlongZ().Sides(12).Torus(300, 70);
    });

    static void Minaret(MeshBuilder pen, float height, Colour dome)
    {
        // Heights are measured from the top, so the balcony keeps its shape and only the shaft
        // stretches. The foot comes out at height - height - 900, which is 900 below the pen for
        // any height.
        pen.At(0, height, 0).Sides(10).Courses(
            [new(290, -height - 900), new(250, -520), new(250, -420), new(230, -200), new(350, -90), new(350, 0), new(0, 0)],
            Cream, Coral, Cream, Turquoise, Gold, Cream);
        pen.At(0, height, 0).OnionDome(310, dome);
    }
}

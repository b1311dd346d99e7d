/*
 * Draws the stone monuments: pyramid, obelisk, column, ruin, temple gate and brazier. Stacked
 * pieces begin at or near the radius and height where the piece below ends, so a change to one
 * must be carried upwards. Inscriptions are tilted to match the slope of the wall behind them.
 * Stump is the lower part of both Column and Ruin, and WingedSun decorates the two faces of
 * TempleGate.
 */
using static Vortello.Content.DesertColours;
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>What the old builders left round the start line.</summary>
static class DesertMonuments
{
    public static readonly Prop Pyramid = new(PropSize.Large, 3600, pen =>
    {
        const int Steps = 9;
        var square = pen.FourSided();
        square.Painted(Ochre).Lathe([new(3400, -700), new(3000, 0)]);
        for (var i = 0; i < Steps; i++)
        {
            // Each step ends 270 further in and 330 higher, just where the next begins. The ninth
            // runs from 840 at height 2640 to 570 at 2970, so the capstone's 600 and 2970 must
            // change with Steps.
            var (half, y) = (3000 - 270 * i, 330 * i);
            // The last step but one is tested first, or it would count as odd and get the mixed
            // stone.
            var colour = i == Steps - 2 ? Turquoise : i % 2 == 0 ? Sandstone : Colour.Mix(Sandstone, Ochre, 0.6f);
            square.Courses([new(half, y), new(half - 170, y + 330), new(half - 270, y + 330)], colour, Cream);
        }

        square.Slot(TrackMaterials.Glowing).Wedged(4, Lamplight, Gold).Lathe([new(600, 2970), new(0, 3750)]);
        var porch = pen.At(0, -200, 2750).Scaled(0.8f);
        porch.Masonry(new(1200, 1200, 900), Cream, batter: 90);
        porch.At(0, 1200, 0).Painted(Lapis).Box(1250, 170, 950);
        porch.At(0, 430, 440).Painted(Gullet).Box(460, 860, 40);
    });

    public static readonly Prop Obelisk = new(PropSize.Large, 260, pen =>
    {
        pen.FourSided().Courses(
            [new(230, -300), new(230, 240), new(170, 240), new(165, 330), new(120, 1400), new(128, 1470), new(0, 1700)],
            Ochre, Cream, Coral, Sandstone, Lapis, Gold);
        // The wall goes in by 45 over a height of 1070, which is 2.4 degrees, so the panel lies
        // parallel to it. At height 400 the wall is at 162, and 168 keeps the panel just in front.
        pen.Around(4).At(0, 400, 168).Turned(-2.4f, 0, 0).Inscription(1, 5, 190);
    });

    public static readonly Prop Column = new(PropSize.Medium, 220, pen =>
    {
        Stump(pen, 820);
        pen.Sides(8).Courses([new(150, 820), new(165, 880), new(145, 940)], Coral, Gold);
        pen.Sides(8).Wedged(8, Turquoise, Lapis).Lathe([new(145, 940), new(190, 1090), new(290, 1190)]);
        pen.Sides(8).Courses([new(290, 1190), new(280, 1250), new(0, 1250)], Cream);
    });

    public static readonly Prop Ruin = new(PropSize.Medium, 420, pen =>
    {
        Stump(pen.Rolled(7), 520);
        // Has the radius of the stump's top, 150, and lies at height 90, so the lowest 60 of it is
        // sunk.
        pen.At(230, 90, 230).Turned(0, 40, 0).AlongX().Sides(8).Painted(Sandstone).Cylinder(150, 330);
        pen.At(-330, -60, 120).Turned(8, 30, 10).Masonry(new(300, 260, 260), Sandstone);
    });

    /// <summary>Two sloping towers and a winged sun, which the road passes under.</summary>
    public static readonly Prop TempleGate = new(PropSize.Large, 2300, pen =>
    {
        var tower = pen.Mirrored().At(1750, -300, 0);
        tower.Masonry(new(1500, 2200, 1000), Sandstone, batter: 170);
        // Starts at 580, where the tower's walls end: 1500 / 2 less the batter of 170.
        tower.At(0, 2200, 0).Scaled(1, 1, 0.6f).FourSided().Courses(
            [new(580, -120), new(620, -110), new(620, 0), new(720, 200), new(720, 270), new(0, 270)],
            Gold, Coral, Turquoise, Gold, Cream);
        var lintel = pen.At(0, 1180, 0);
        lintel.Painted(Lapis).Box(2500, 400, 760);
        lintel.At(0, -220, 0).Row(2, new(0, 440, 0)).Painted(Gold).Box(2500, 60, 820);
        // A batter of 170 over 2200 is 4.4 degrees. At 620 up, the wall has come in from 500 to
        // 452, and the panel stands 10 in front.
        tower.Around(2).At(0, 620, 462).Turned(-4.4f, 0, 0).Inscription(2, 3, 440);
        WingedSun(pen.Around(2).At(0, 1230, 430));
    });

    public static readonly Prop Brazier = new(PropSize.Medium, 130, pen =>
        pen.Sides(6).Courses([new(120, -200), new(60, 330), new(150, 440), new(0, 440)], Lapis, Gold, Coral))
    {
        // Puts the fire on the axis, 20 below the bowl's flat top at 440.
        Fires = [new(new(0, 420, 0), 300)],
    };

    static void Stump(MeshBuilder pen, float height)
    {
        pen.Sides(8).Courses([new(220, -300), new(220, 200), new(160, 230)], Ochre, Lapis);
        pen.Sides(8).Wedged(8, Cream, Sandstone).Lathe([new(165, 220), new(150, height), new(0, height)]);
    }

    static void WingedSun(MeshBuilder pen)
    {
        Colour[] feathers = [Gold, Cream, Turquoise];
        for (var i = 0; i < feathers.Length; i++)
        {
            var length = 1000 - 210 * i;
            // Adding half the length starts each feather about 100 from the middle, however long
            // it is, so the sun's disc, with its radius of 300, hides the inner ends.
            pen.Mirrored().At(length / 2 + 100, 110 - 125 * i, 0).Rolled(7 - 3 * i)
                .Sides(8).Painted(feathers[i]).Blob(length, 170, 70, 0.3f);
        }

        pen.Sides(14).Painted(Gold).AlongZ().Cylinder(300, 60);
        pen.At(0, 0, 60).Painted(Coral).Blob(460, 460, 160);
    }
}

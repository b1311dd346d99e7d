/*
 * Builds the things that float above the fair: bunches of balloons, hot-air balloons and an
 * airship. Bunch takes its colours from a starting hue and Envelope from a list, while the airship
 * is drawn once and borrows NameBoard from FairArches for its sides. The hot-air balloons have
 * their origin at the basket's floor, and the airship at the middle of its hull.
 */
using static Vortello.Content.FairPaint;

namespace Vortello.Content;

/// <summary>What floats over the town.</summary>
static class FairBalloons
{
    public static readonly Prop[] Bunches = [Bunch(0), Bunch(2), Bunch(4)];

    public static readonly Prop[] HotAir =
        [Envelope(Red, Yellow), Envelope(Teal, Cream), Envelope(Violet, Pink), Envelope(Rainbow)];

    public static readonly Prop Airship = new(PropSize.Large, 0, pen =>
    {
        var hull = pen.AlongZ();
        hull.Sides(12).Wedged(12, Blue, Cream).Blob(950, 2700, 950);
        // The hull's pen lies along z, so -1050 on its y axis is near one end, where the four fins
        // stand round it.
        hull.Around(4).At(0, -1050, 0).Painted(Red).Slab([new(200, 300), new(600, -50), new(600, -300), new(100, -200)], 40);
        pen.At(0, -520, 100).Sides(8).Slot(Lit).Painted(Lamplight).Blob(260, 240, 700, 0.5f);
        // The quarter turn puts the boards on the two flanks. At 460 they are partly sunk in the
        // hull, whose half width is 475, but the lettering stands out at 500.
        pen.Turned(0, 90, 0).Around(2).At(0, 0, 460).NameBoard(1600);
    });

    static Prop Bunch(int firstHue) => new(PropSize.Medium, 150, pen =>
    {
        for (var i = 0; i < 5; i++)
        {
            // The first balloon stands upright at 760. The others lean by 13 degrees at quarter
            // turns, at 630 for odd i and 560 for even, so they do not crowd one another.
            var (twine, colour) = (pen.Turned(0, i * 90, 0).Rolled(i == 0 ? 0 : 13), Hue(firstHue + i));
            var length = i == 0 ? 760 : 560 + i % 2 * 70;
            twine.At(0, length, 0).Sides(10).Slot(Lit)
                .Shaded(colour.Darker(0.1f), colour.Lighter(0.5f), -50, 130).Blob(170, 205, 170);
            if (pen.IsFine)
                twine.Sides(3).Painted(Cream).Lathe([new(4, -50), new(4, length)]);
        }
    });

    static Prop Envelope(params Colour[] colours) => new(PropSize.Large, 0, pen =>
    {
        pen.Sides(12).Wedged(12, colours)
            .Lathe([new(90, 230), new(330, 480), new(450, 740), new(410, 980), new(240, 1140), new(0, 1190)]);
        // The flame starts inside the basket, below its rim at 120, and ends 5 above the
        // envelope's mouth with the same radius of 90, so it joins the two.
        pen.Sides(6).Slot(Lit).Painted(Lamplight).Lathe([new(40, 100), new(90, 235)]);
        pen.Sides(6).Painted(Colour.Hex(0xC07A48)).Lathe([new(0, 0), new(85, 0), new(105, 120)]);
    });
}

/*
 * Models the three-tiered cake with its candles and their flames. The tiers are stacked by hand:
 * each starts at the sum of the heights below it, at 0, 850 and 1550, with the top at 2250. The
 * heights in Candles repeat these sums, five candles on the top tier and eight on the middle one,
 * so a changed tier height must be carried over to both. Flame is a prop of its own so that it can
 * move while the candle stands still.
 */
using static Vortello.Content.Flavours;

namespace Vortello.Content;

/// <summary>The birthday cake that the road climbs round, and the candles that light the way.</summary>
static class CakeMountain
{
    /// <summary>
    /// Also places the flame, so the wax and its wick stay together when this changes.
    /// </summary>
    public const float CandleHeight = 620;

    /// <summary>Where the candles on the cake stand.</summary>
    public static readonly Vector3[] Candles =
    [
        .. Outlines.Circle(950, 5).Select(point => new Vector3(point.X, 2250, point.Y)),
        .. Outlines.Circle(2050, 8).Select(point => new Vector3(point.X, 1550, point.Y)),
    ];

    public static readonly Prop Cake = new(PropSize.Large, 3500, pen =>
    {
        pen.At(0, -500, 0).Sides(28).Painted(Berry.Lighter(0.5f)).Cylinder(3500, 540);
        DrawTier(pen, radius: 3150, height: 850, Cocoa.Lighter(0.08f), Cream, icing: Cream);
        DrawTier(pen.At(0, 850, 0), radius: 2300, height: 700, Sponge, Cherry, icing: Pink);
        DrawTier(pen.At(0, 1550, 0), radius: 1400, height: 700, Grape.Lighter(0.2f), Cream, icing: Mint);
        // Fourteen whirls stand on the lowest tier's ledge, between the middle tier's side at 2300
        // and the rim at 3150.
        var trimming = pen.Around(14).At(0, 850, 2750);
        trimming.Sides(9).Painted(Pink.Lighter(0.35f)).Whirl(250);
        trimming.At(0, 380, 0).GlaceCherry(130);
    });

    public static readonly Prop Candle = new(PropSize.Large, 120, pen =>
        pen.Wrapped(CandyPen.Stripes, 1, 2.5f, wax => wax.Sides(7)
            .Lathe([new(75, -150), new(75, CandleHeight), new(0, CandleHeight)])));

    /// <summary>
    /// Its base is at the origin, so stretching it in y keeps it on the wick.
    /// </summary>
    public static readonly Prop Flame = new(PropSize.Large, 0, pen => pen.Sides(7).Slot(TrackMaterials.Glowing)
        .Shaded(Lemon.Lighter(0.4f), Orange, 40, 260).Lathe([new(0, 0), new(80, 60), new(85, 140), new(35, 250), new(0, 340)]));

    static void DrawTier(MeshBuilder pen, float radius, float height, Colour sponge, Colour filling, Colour icing)
    {
        var round = pen.Sides(28);
        round.Painted(sponge).Lathe([new(radius, 0), new(radius, height - 100)]);
        round.Painted(filling).At(0, height * 0.36f, 0).Lathe([new(radius - 10, -70), new(radius + 45, 0), new(radius - 10, 70)]);
        // The icing overhangs the sponge by up to 60 and hangs 190 down its side, which covers the
        // open top of the sponge's wall.
        pen.At(0, height, 0).Sprinkled(2200, top => top.Sides(28).Painted(icing)
            .Lathe([new(radius - 10, -190), new(radius + 60, -130), new(radius + 40, -40), new(radius - 80, 0), new(0, 0)]));

        // One drip to about 110 of radius keeps their spacing alike: 28, 20 and 12 for the three
        // tiers.
        var drips = (int)(radius / 110);
        for (var i = 0; i < drips; i++)
        {
            // The term i * 5 % 3 runs 0, 2, 1, so the sizes cycle through 260, 520 and 390 and
            // look uneven without dice.
            pen.Turned(0, 360f * i / drips, 0).At(0, height - 170, radius).Sides(8).Painted(icing)
                .Blob(330, 260 + i * 5 % 3 * 130, 150);
        }
    }
}

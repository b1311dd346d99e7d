namespace Vortello.Game;

// The shapes that the layouts of coins and fruit are made of. The fruit have all of the coins' shapes, and one more.
public static partial class PickupLayouts
{
    /// <summary>One row.</summary>
    static PickupRow CoinTypeZero(int mark, int columns, int count, int bend) => new(mark, columns, count, bend);

    /// <summary>A straight row on each branch of a fork.</summary>
    static PickupRow[] CoinTwice(int mark, int columns, int count) =>
        [new(mark, columns, count, Bend: 0), new(mark, columns, count, Bend: 0) { OnTwin = true }];

    /// <summary>A row of two columns at the mark, and one more on either side.</summary>
    static PickupRow[] CoinTypeThirder(int mark, int count, int x, int bend) =>
        [.. new[] { 0, x, -x }.Select(side => new PickupRow(mark, Columns: 2, count, bend) { Offset = new(side, 0, 0) })];

    static PickupRow FruitOnlyMiddle(int mark, int columns, int count, int bend) => CoinTypeZero(mark, columns, count, bend);

    static PickupRow[] TwiceSideFruit(int mark, int columns, int count) => CoinTwice(mark, columns, count);

    static PickupRow[] FruitTypeThirder(int mark, int count, int x, int bend) => CoinTypeThirder(mark, count, x, bend);

    /// <summary>Two rows of two columns that curve with the road.</summary>
    static PickupRow[] FruitTwicer(int mark, int count, int z, int bendPerDegree) =>
    [
        .. new[] { -z, z }.Select(side =>
            new PickupRow(mark, Columns: 2, count, bendPerDegree) { Offset = new(0, 0, side), FollowsTurn = true }),
    ];
}

/*
 * Lists the fruit rows of each track, from which SetGifts.PutRows takes the centre or the spread
 * list and copies the fruit template onto the marks. The shape helpers only build PickupRow
 * values, so nothing is placed here. FruitOnlyMiddle fills all its columns, just as CoinTypeZero
 * does.
 */
namespace Vortello.Game;

// A single row reads: mark, columns, items, bend.
public static partial class PickupLayouts
{
    /// <summary>
    /// CandyWalley has no spread list, so its centre rows serve touch steering too.
    /// </summary>
    public static RowLayout Fruit(int trackId) => trackId switch
    {
        TrackIds.CandyWalley => new(CandyFruit()),
        TrackIds.FunCity => new(FunnyFruit(spread: false), FunnyFruit(spread: true)),
        TrackIds.MysticDesert => new(EgyptFruit(spread: false), EgyptFruit(spread: true)),
        _ => new(ForestFruits(spread: false), ForestFruits(spread: true)),
    };

    /// <summary>
    /// TwiceSideFruit repeats a row on the mark's twin, so mark 2 gets 2 × 8 = 16 fruit.
    /// </summary>
    static PickupRow[] ForestFruits(bool spread) =>
    [
        FruitOnlyMiddle(0, 3, 24, 20),
        .. spread ? FruitTypeThirder(1, 10, 480, 0) : [FruitOnlyMiddle(1, 5, 25, 0)],
        .. TwiceSideFruit(2, 2, 8), .. TwiceSideFruit(3, 3, 12), FruitOnlyMiddle(4, 3, 24, 0),
        FruitOnlyMiddle(5, 3, 24, 15), FruitOnlyMiddle(6, 3, 24, 0),
        .. spread ? FruitTypeThirder(7, 14, 480, 0) : [FruitOnlyMiddle(7, 2, 16, 0)],
        .. spread ? FruitTypeThirder(8, 12, 480, -10) : [FruitOnlyMiddle(8, 3, 27, -20)],
        FruitOnlyMiddle(9, 3, 27, 50), FruitOnlyMiddle(10, 5, 20, 0),
    ];

    /// <summary>
    /// A negative bend curves right: at mark 5, -180 / 4 = -45, which moves the last of 7 ranks by
    /// 45 × 36 = 1620.
    /// </summary>
    static PickupRow[] CandyFruit() =>
    [
        FruitOnlyMiddle(0, 5, 35, 20), FruitOnlyMiddle(1, 3, 30, 15), FruitOnlyMiddle(2, 3, 24, 20),
        FruitOnlyMiddle(3, 3, 21, 60), FruitOnlyMiddle(4, 3, 24, 80), FruitOnlyMiddle(5, 3, 21, -180),
        FruitOnlyMiddle(6, 3, 18, -120), FruitOnlyMiddle(7, 5, 30, -40), FruitOnlyMiddle(8, 5, 30, -50),
        FruitOnlyMiddle(9, 3, 18, 50), FruitOnlyMiddle(10, 5, 30, 0),
    ];

    /// <summary>
    /// Only mark 6 differs. The shape uses both x and -x, so -1100 gives the same three places as
    /// 1100.
    /// </summary>
    static PickupRow[] FunnyFruit(bool spread) =>
    [
        FruitOnlyMiddle(0, 3, 18, 0), FruitOnlyMiddle(1, 3, 18, 30), FruitOnlyMiddle(2, 3, 21, -20),
        FruitOnlyMiddle(3, 3, 21, -14), FruitOnlyMiddle(4, 3, 18, -20), FruitOnlyMiddle(5, 3, 21, 0),
        .. spread ? FruitTypeThirder(6, 18, -1100, 0) : [FruitOnlyMiddle(6, 2, 20, 0)],
        FruitOnlyMiddle(7, 3, 15, 16), FruitOnlyMiddle(8, 3, 21, 120), FruitOnlyMiddle(9, 3, 21, 40),
        FruitOnlyMiddle(10, 5, 25, 0),
    ];

    /// <summary>
    /// The bend of 2 at marks 5 and 6 works differently in each list. FruitTwicer takes it per
    /// degree of turn, so yaws of 30 and 50 give 2 × 20 = 40. FruitOnlyMiddle takes it as it is,
    /// and 2 / 4 is 0 in whole numbers, a straight row.
    /// </summary>
    static PickupRow[] EgyptFruit(bool spread) => spread
        ?
        [
            .. FruitTypeThirder(0, 16, -500, 10), FruitOnlyMiddle(1, 3, 24, 10), FruitOnlyMiddle(2, 3, 21, -60),
            FruitOnlyMiddle(3, 3, 21, -4), FruitOnlyMiddle(4, 2, 20, 20), .. FruitTwicer(5, 20, -320, 2),
            .. FruitTwicer(6, 20, -320, 2), FruitOnlyMiddle(7, 3, 21, 50), FruitOnlyMiddle(8, 3, 21, 20),
        ]
        :
        [
            FruitOnlyMiddle(0, 2, 24, 16), FruitOnlyMiddle(1, 3, 30, 10), FruitOnlyMiddle(2, 3, 24, -60),
            FruitOnlyMiddle(3, 3, 18, 0), FruitOnlyMiddle(4, 2, 22, 20), FruitOnlyMiddle(5, 3, 27, 2),
            FruitOnlyMiddle(6, 2, 22, 2), FruitOnlyMiddle(7, 3, 21, 50), FruitOnlyMiddle(8, 3, 21, 20),
        ];
}

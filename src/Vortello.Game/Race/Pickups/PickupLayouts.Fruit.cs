namespace Vortello.Game;

// Each row reads: mark, columns, items, bend.
public static partial class PickupLayouts
{
    public static RowLayout Fruit(int trackId) => trackId switch
    {
        TrackIds.CandyWalley => new(CandyFruit()),
        TrackIds.FunCity => new(FunnyFruit(spread: false), FunnyFruit(spread: true)),
        TrackIds.MysticDesert => new(EgyptFruit(spread: false), EgyptFruit(spread: true)),
        _ => new(ForestFruits(spread: false), ForestFruits(spread: true)),
    };

    static PickupRow[] ForestFruits(bool spread) =>
    [
        Row(0, 3, 24, 20),
        .. spread ? ThreeRows(1, 10, 480, 0) : [Row(1, 5, 25, 0)],
        .. TwinRows(2, 2, 8), .. TwinRows(3, 3, 12),
        Row(4, 3, 24, 0), Row(5, 3, 24, 15), Row(6, 3, 24, 0),
        .. spread ? ThreeRows(7, 14, 480, 0) : [Row(7, 2, 16, 0)],
        .. spread ? ThreeRows(8, 12, 480, -10) : [Row(8, 3, 27, -20)],
        Row(9, 3, 27, 50), Row(10, 5, 20, 0),
    ];

    static PickupRow[] CandyFruit() =>
    [
        Row(0, 5, 35, 20), Row(1, 3, 30, 15), Row(2, 3, 24, 20), Row(3, 3, 21, 60), Row(4, 3, 24, 80), Row(5, 3, 21, -180),
        Row(6, 3, 18, -120), Row(7, 5, 30, -40), Row(8, 5, 30, -50), Row(9, 3, 18, 50), Row(10, 5, 30, 0),
    ];

    static PickupRow[] FunnyFruit(bool spread) =>
    [
        Row(0, 3, 18, 0), Row(1, 3, 18, 30), Row(2, 3, 21, -20), Row(3, 3, 21, -14), Row(4, 3, 18, -20), Row(5, 3, 21, 0),
        .. spread ? ThreeRows(6, 18, -1100, 0) : [Row(6, 2, 20, 0)],
        Row(7, 3, 15, 16), Row(8, 3, 21, 120), Row(9, 3, 21, 40), Row(10, 5, 25, 0),
    ];

    static PickupRow[] EgyptFruit(bool spread) => spread
        ?
        [
            .. ThreeRows(0, 16, -500, 10), Row(1, 3, 24, 10), Row(2, 3, 21, -60), Row(3, 3, 21, -4), Row(4, 2, 20, 20),
            .. TurnFollowingPair(5, 20, -320, 2), .. TurnFollowingPair(6, 20, -320, 2), Row(7, 3, 21, 50), Row(8, 3, 21, 20),
        ]
        :
        [
            Row(0, 2, 24, 16), Row(1, 3, 30, 10), Row(2, 3, 24, -60), Row(3, 3, 18, 0), Row(4, 2, 22, 20),
            Row(5, 3, 27, 2), Row(6, 2, 22, 2), Row(7, 3, 21, 50), Row(8, 3, 21, 20),
        ];
}

namespace Vortello.Game;

// Each row reads: mark, columns, items, bend.
public static partial class PickupLayouts
{
    public static RowLayout Coins(int trackId) => trackId switch
    {
        TrackIds.FunCity => new(FunnyTrack()),
        TrackIds.MysticDesert => new(EgyptTrack()),
        _ => new(ForestTrack(spread: false), ForestTrack(spread: true)),
    };

    static PickupRow[] ForestTrack(bool spread) =>
    [
        Row(0, 3, 24, spread ? 10 : 20),
        .. spread ? ThreeRows(1, 10, 480, 0) : [Row(1, 5, 25, 0)],
        .. TwinRows(2, 2, 8), .. TwinRows(3, 3, 12),
        Row(4, 3, 24, 0), Row(5, 3, 21, 15), Row(6, 3, 24, 0),
        .. spread ? ThreeRows(7, 14, 480, 0) : [Row(7, 2, 16, 0)],
        .. spread ? ThreeRows(8, 12, 480, -15) : [Row(8, 3, 27, -15)],
        Row(9, 3, 21, 50), Row(10, 5, 20, 0),
    ];

    static PickupRow[] FunnyTrack() =>
    [
        Row(0, 3, 18, 0), Row(1, 3, 15, 30), Row(2, 2, 14, -20), Row(3, 3, 15, -14), Row(4, 3, 18, -20), Row(5, 3, 21, 0),
        Row(6, 2, 30, 0), Row(7, 3, 15, 16), Row(8, 3, 21, 120), Row(9, 3, 21, 40), Row(10, 5, 25, 0),
    ];

    static PickupRow[] EgyptTrack() =>
    [
        Row(0, 3, 21, 20), Row(1, 3, 30, 10), Row(2, 2, 20, -60), Row(3, 3, 18, -4), Row(4, 2, 20, 10),
        Row(5, 3, 27, 2), Row(6, 2, 22, 2), Row(7, 3, 21, 50), Row(8, 7, 35, 0),
    ];
}

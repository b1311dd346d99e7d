namespace Vortello.Game;

/// <summary>Where the gift boxes, balloons, coins and fruit of each track lie.</summary>
public static partial class PickupLayouts
{
    public const int TrainingGiftMark = 34;

    /// <summary>How far to the side of its mark each box of a gift row stands, by the box's number.</summary>
    public static readonly IReadOnlyList<int> GiftOffsets = [0, -512, -256, 256, 512];

    /// <summary>The "boints" marks that get a row of gift boxes.</summary>
    public static int[] GiftMarks(int trackId) => trackId switch
    {
        TrackIds.CandyWalley => [3, 9, 21, 28, 33],
        TrackIds.FunCity => [3, 11, 17, 22, 28],
        TrackIds.MysticDesert => [1, 10, 19, 25, 33],
        _ => [7, 17, 27, 32, 36],
    };

    public static BalloonSpot[] Balloons(int trackId) => trackId switch
    {
        TrackIds.FunCity =>
        [
            .. Balloonxz(1, 128, 0), .. Balloonxz(4, 128, -128), .. Balloonxz(7, 200, -64),
            PutBalloon(11), PutBalloon(13), PutBalloon(17),
            .. Balloonxz(21, 150, 200), .. Balloonxz(22, 150, 200), .. Balloonxz(23, 150, 200),
            PutBalloon(28, -600, -200), PutBalloon(32), .. Balloonxz(34, 200, 0),
        ],
        TrackIds.MysticDesert =>
        [
            .. new[] { 1, 5, 9, 10, 11, 16, 18, 24, 25, 28, 32 }.SelectMany(mark => Balloonxz(mark, 128, -128)),
            PutBalloon(33, 128, -128), .. Balloonxz(34, 128, -128), .. Balloonxz(38, 128, -128),
        ],
        _ =>
        [
            PutBalloon(1), PutBalloon(3), .. Balloonxz(7, 160, 80), .. Balloonxz(8, -400, 900), PutBalloon(13, -400, 0),
            PutBalloon(17), PutBalloon(18, 0, -300), PutBalloon(19), PutBalloon(24, 0, 400), PutBalloon(26, 800, 0),
            .. Balloonxz(27, 60, 240), PutBalloon(31, 0, -200), PutBalloon(32), PutBalloon(33, 0, 200),
            PutBalloon(34, -200, -200), PutBalloon(38),
        ],
    };

    static BalloonSpot PutBalloon(int mark, int x = 0, int z = 0) => new(mark, new(x, 0, z));

    /// <summary>Two balloons on opposite sides of a mark.</summary>
    static BalloonSpot[] Balloonxz(int mark, int x, int z) => [PutBalloon(mark, x, -z), PutBalloon(mark, -x, z)];
}

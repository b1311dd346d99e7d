/*
 * Lists the coin rows of each track as plain data, from which SetGifts.PutRows copies the coin
 * template onto the numbered marks under "points".
 */
namespace Vortello.Game;

// A single row reads: mark, columns, items, bend.
public static partial class PickupLayouts
{
    /// <summary>
    /// Any other track, CandyWalley included, gets the forest rows, so it needs marks 0 to 10, with
    /// twins at 2 and 3.
    /// </summary>
    public static RowLayout Coins(int trackId) => trackId switch
    {
        TrackIds.FunCity => new(FunnyTrack()),
        TrackIds.MysticDesert => new(EgyptTrack()),
        _ => new(ForestTrack(spread: false), ForestTrack(spread: true)),
    };

    /// <summary>
    /// Spread puts three strips at marks 1, 7 and 8: mark 1 goes from 25 coins to 3 × 10 = 30.
    /// </summary>
    static PickupRow[] ForestTrack(bool spread) =>
    [
        CoinTypeZero(0, 3, 24, spread ? 10 : 20),
        .. spread ? CoinTypeThirder(1, 10, 480, 0) : [CoinTypeZero(1, 5, 25, 0)],
        .. CoinTwice(2, 2, 8), .. CoinTwice(3, 3, 12), CoinTypeZero(4, 3, 24, 0),
        CoinTypeZero(5, 3, 21, 15), CoinTypeZero(6, 3, 24, 0),
        .. spread ? CoinTypeThirder(7, 14, 480, 0) : [CoinTypeZero(7, 2, 16, 0)],
        .. spread ? CoinTypeThirder(8, 12, 480, -15) : [CoinTypeZero(8, 3, 27, -15)],
        CoinTypeZero(9, 3, 21, 50), CoinTypeZero(10, 5, 20, 0),
    ];

    /// <summary>
    /// PickupGrid.PlaceOf squares the rank, so the bend of 120 shifts the last of mark 8's 7 ranks
    /// by 30 × 36 = 1080.
    /// </summary>
    static PickupRow[] FunnyTrack() =>
    [
        CoinTypeZero(0, 3, 18, 0), CoinTypeZero(1, 3, 15, 30), CoinTypeZero(2, 2, 14, -20),
        CoinTypeZero(3, 3, 15, -14), CoinTypeZero(4, 3, 18, -20), CoinTypeZero(5, 3, 21, 0),
        CoinTypeZero(6, 2, 30, 0), CoinTypeZero(7, 3, 15, 16), CoinTypeZero(8, 3, 21, 120),
        CoinTypeZero(9, 3, 21, 40), CoinTypeZero(10, 5, 25, 0),
    ];

    /// <summary>
    /// Seven columns is the limit of PickupGrid.Coins; a wider row would fall back to three.
    /// </summary>
    static PickupRow[] EgyptTrack() =>
    [
        CoinTypeZero(0, 3, 21, 20), CoinTypeZero(1, 3, 30, 10), CoinTypeZero(2, 2, 20, -60),
        CoinTypeZero(3, 3, 18, -4), CoinTypeZero(4, 2, 20, 10), CoinTypeZero(5, 3, 27, 2),
        CoinTypeZero(6, 2, 22, 2), CoinTypeZero(7, 3, 21, 50), CoinTypeZero(8, 7, 35, 0),
    ];
}

namespace Vortello.Game;

/// <summary>The tracks of every cup, and which cups and engine classes the medals have opened.</summary>
public static class CupTable
{
    /// <summary>Track ids in race order.</summary>
    static readonly int[][] TrackOrders =
        [[0, 2, 1, 3], [1, 3, 0, 2], [2, 0, 3, 1], [3, 1, 2, 0], [0, 3, 1, 2], [1, 2, 3, 0], [0, 3, 2, 1]];

    /// <summary>For each engine class, the track order of each cup.</summary>
    static readonly int[][] OrdersByClass =
    [
        [0, 1, 2, 3, 4, 5, 6],
        [2, 3, 0, 5, 4, 1, 6],
        [3, 6, 0, 1, 4, 2, 5],
    ];

    /// <summary>A cup's track ids, in race order.</summary>
    public static IReadOnlyList<int> GetPistOrder(int engineClass, int cupId) => SetPistIds(OrdersByClass[engineClass][cupId]);

    /// <summary>The first cup without a medal, which is the last that can be raced; one past them all if all are won.</summary>
    public static int OpenCup(int[] medals) => medals.TakeWhile(medal => medal > 0).Count();

    /// <summary>A class opens when every cup of those before it has a medal.</summary>
    public static int HighestOpenClass(Preferences save) =>
        Saved.CupMedals.SkipLast(1).TakeWhile(medals => !save.Get(medals).Contains(0)).Count();

    /// <summary>The track ids of a track order. A number that names none gives the first.</summary>
    static int[] SetPistIds(int order) => TrackOrders.ElementAtOrDefault(order) ?? TrackOrders[0];
}

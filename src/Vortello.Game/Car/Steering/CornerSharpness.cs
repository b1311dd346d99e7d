/*
 * Looks up a corner's sharpness by route node in the track's own table, where Forest serves every
 * track id but the three named in At, and Look guards all four tables against a node that they
 * don't hold.
 */
namespace Vortello.Game;

/// <summary>How sharp the corner at each route node is. The sharper, the more eagerly the car steers toward it.</summary>
public static class CornerSharpness
{
    public const int Easy = 20;

    static readonly int[] Forest =
        [20, 20, 20, 20, 20, 40, 40, 40, 40, 80, 40, 100, 100, 40, 80, 40, 20, 20, 30, 30, 160, 160, 40, 20];

    static readonly int[] Candy = [20, 80, 80, 60, 240, 240, 320, 400, 400, 400, 400, 240, 80, 80, 80, 240, 240, 240, 240, 240];
    static readonly int[] Funny = [20, 20, 60, 60, 20, 60, 100, 60, 20, 60, 20, 60, 20, 80, 60, 80, 20, 100, 20, 60, 20];
    static readonly int[] Egypt = [20, 20, 40, 40, 40, 40, 40, 80, 80, 80, 40, 80, 120, 20, 60, 60, 20, 20, 20, 40, 20, 20];

    public static int At(int trackId, int node) => trackId switch
    {
        TrackIds.CandyWalley => CandyTurner(node),
        TrackIds.FunCity => FunnyTurner(node),
        TrackIds.MysticDesert => EgyptTurner(node),
        _ => ForestTurner(node),
    };

    public static int ForestTurner(int node) => Look(Forest, node);

    public static int CandyTurner(int node) => Look(Candy, node);

    public static int FunnyTurner(int node) => Look(Funny, node);

    public static int EgyptTurner(int node) => Look(Egypt, node);

    /// <summary>
    /// A node outside the table counts as easy instead of throwing: Candy has 20 entries, so node
    /// 19 gives 240, while node 20 and node -1 give 20.
    /// </summary>
    static int Look(int[] table, int node) => node >= 0 && node < table.Length ? table[node] : Easy;
}

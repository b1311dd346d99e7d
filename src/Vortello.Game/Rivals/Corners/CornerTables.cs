/*
 * Holds the rivals' turns as fixed data and looks them up by track, lane and waypoint. A row is
 * keyed by its waypoint and has a cell for each of lanes 0 to 4, while the training lane has a
 * table of its own that ignores the track. At reads one cell and answers None where there is no
 * row; OfLane sorts the waypoints, asks At for each and drops the None cells. Static fields are
 * set from top to bottom, so the shared cells must stay above the tables, and the tables above
 * ByTrack.
 */
namespace Vortello.Game;

/// <summary>
/// Where the rivals turn. They don't look at the road: each track has a table with a row for each waypoint that begins a
/// corner, and a column for each of the five lanes.
/// </summary>
public static class CornerTables
{
    /// <summary>The lane of the training rival, on Fun City only.</summary>
    public const int TrainingLane = 8;

    /// <summary>
    /// Must stay the default value: a waypoint missing from the training table comes back as
    /// default, and OfLane drops cells by comparing all their values with this one.
    /// </summary>
    static readonly CornerInstruction None = default;
    /// <summary>
    /// Its side and times are zero, yet its kind sets it apart from None, so OfLane keeps it.
    /// </summary>
    static readonly CornerInstruction Stop = new(CornerKind.Stop, SteerSide.None, 0, 0);
    /// <summary>
    /// The hold of 0 doesn't mean a turn of no length: a held turn lasts until the lane's next
    /// instruction.
    /// </summary>
    static readonly CornerInstruction LHeld = new(CornerKind.Held, SteerSide.Left, 0, 0);
    static readonly CornerInstruction RHeld = new(CornerKind.Held, SteerSide.Right, 0, 0);

    /// <summary>
    /// With 0.1 seconds to a tick, R(20, 16) at waypoint 4 has lane 1 wait 2 seconds, then steer
    /// right for 1.6. The other lanes have None there and carry on as they were.
    /// </summary>
    static readonly Dictionary<int, CornerInstruction[]> MayaRoad = new()
    {
        [1] = [L(6, 32), L(2, 40), L(2, 36), L(5, 34), L(2, 34)],
        [4] = [None, R(20, 16), None, None, None],
        [5] = [R(6, 16), None, L(6, 16), R(8, 18), L(4, 14)],
        [6] = [L(12, 16), L(6, 20), R(16, 16), L(14, 14), R(24, 18)],
        [9] = [R(4, 24), R(2, 16), L(4, 20), R(2, 20), L(0, 22)],
        [11] = [L(0, 30), L(4, 32), L(4, 24), L(6, 22), L(2, 26)],
        [13] = [R(10, 16), R(8, 16), R(4, 16), R(8, 18), R(8, 20)],
        [14] = [L(8, 22), L(4, 24), L(6, 24), L(4, 26), L(4, 20)],
        [17] = [L(0, 24), L(4, 24), L(8, 24), L(0, 26), L(0, 22)],
        [20] = [L(8, 36), L(6, 32), L(12, 32), L(10, 34), L(8, 32)],
        [22] = [R(4, 24), R(4, 18), R(12, 16), R(6, 18), R(6, 20)],
    };

    /// <summary>
    /// Held turns need a later cell in the same lane to end them. The left begun at 34 is ended by
    /// LNow at 36 for lanes 2 to 4, but at 37 for lanes 0 and 1.
    /// </summary>
    static readonly Dictionary<int, CornerInstruction[]> CandyWalley = new()
    {
        [0] = [L(24, 24), None, None, None, None],
        [1] = [None, L(0, 28), L(0, 24), L(4, 24), L(4, 26)],
        [3] = [R(0, 24), R(4, 16), R(0, 24), R(0, 20), R(4, 18)],
        [5] = [None, L(20, 28), L(20, 20), L(20, 28), L(18, 22)],
        [6] = [L(0, 16), None, None, None, None],
        [8] = [R(0, 22), R(6, 20), R(6, 20), R(6, 20), R(6, 20)],
        [9] = [R(16, 256), R(16, 256), R(24, 256), R(24, 256), R(18, 256)],
        [11] = [LHeld, LHeld, None, None, None],
        [12] = [None, None, LHeld, LHeld, LHeld],
        [13] = [RHeld, RHeld, RHeld, RHeld, RHeld],
        [14] = [LHeld, LHeld, LHeld, LHeld, LHeld],
        [15] = [RHeld, RHeld, RHeld, RHeld, RHeld],
        [16] = [LHeld, LHeld, LHeld, LHeld, LHeld],
        [17] = [None, LHeld, LHeld, LHeld, LHeld],
        [18] = [RHeld, LNow(18), LNow(18), LNow(18), LNow(18)],
        [19] = [LNow(8), R(0, 16), R(0, 16), R(0, 16), R(0, 16)],
        [21] = [L(4, 20), L(0, 20), L(0, 16), L(0, 16), L(0, 16)],
        [23] = [R(0, 24), R(0, 24), R(0, 24), R(0, 20), R(0, 20)],
        [24] = [L(10, 64), L(10, 70), L(10, 60), L(10, 64), L(10, 64)],
        [28] = [R(8, 24), R(8, 24), R(8, 24), R(10, 22), R(10, 22)],
        [29] = [R(4, 64), R(8, 64), R(16, 128), R(16, 128), R(16, 128)],
        [30] = [None, LHeld, LHeld, LHeld, LHeld],
        [31] = [LHeld, None, None, None, None],
        [32] = [RNow(24), RNow(24), RNow(16), RNow(16), RNow(16)],
        [33] = [R(6, 64), R(6, 128), R(6, 128), R(6, 128), R(6, 128)],
        [34] = [LHeld, LHeld, LHeld, LHeld, LHeld],
        [36] = [None, None, LNow(28), LNow(28), LNow(28)],
        [37] = [LNow(22), LNow(24), None, None, None],
    };

    /// <summary>
    /// Lanes may take a turn from different waypoints: lane 0 goes right 2 seconds after 9, the
    /// others 0.2 seconds after 10.
    /// </summary>
    static readonly Dictionary<int, CornerInstruction[]> FunCity = new()
    {
        [1] = [L(4, 20), L(6, 16), L(6, 16), L(6, 14), L(6, 14)],
        [3] = [L(4, 34), L(4, 26), L(6, 28), L(6, 28), L(6, 28)],
        [6] = [R(4, 36), R(4, 28), R(4, 28), R(4, 28), R(4, 28)],
        [9] = [R(20, 20), None, None, None, None],
        [10] = [None, R(2, 20), R(2, 20), R(2, 20), R(2, 20)],
        [12] = [R(20, 20), R(16, 20), R(16, 20), R(20, 20), R(20, 20)],
        [14] = [L(8, 16), L(8, 16), L(8, 16), L(8, 16), L(8, 16)],
        [16] = [R(18, 44), R(18, 36), R(18, 36), R(18, 36), R(4, 36)],
        [24] = [L(6, 28), L(8, 24), L(8, 24), L(8, 24), L(8, 24)],
        [27] = [R(4, 12), R(2, 8), R(2, 8), R(2, 8), R(2, 8)],
        [28] = [L(6, 20), L(4, 18), L(4, 18), L(4, 18), L(4, 18)],
        [30] = [R(8, 12), R(8, 12), R(8, 12), R(8, 12), R(8, 12)],
        [31] = [L(14, 24), L(14, 24), L(14, 24), L(14, 24), L(18, 20)],
    };

    static readonly Dictionary<int, CornerInstruction[]> MysticDesert = new()
    {
        [1] = [L(16, 34), L(16, 38), L(16, 20), L(16, 28), L(16, 25)],
        [4] = [R(8, 20), R(14, 18), R(6, 18), R(6, 22), R(6, 16)],
        [5] = [None, None, L(12, 12), L(12, 16), L(14, 16)],
        [6] = [L(4, 18), L(10, 10), None, None, None],
        [7] = [L(16, 44), L(16, 48), L(16, 32), L(20, 34), L(22, 34)],
        [10] = [R(12, 16), R(14, 18), R(12, 16), R(12, 16), R(12, 16)],
        [11] = [L(6, 14), L(6, 16), L(8, 14), L(8, 14), L(8, 14)],
        [12] = [R(8, 38), R(6, 40), R(8, 32), R(8, 32), R(8, 32)],
        [17] = [L(14, 44), L(18, 42), L(12, 40), L(12, 40), L(14, 41)],
        [21] = [L(22, 18), L(22, 20), L(22, 20), L(22, 20), L(22, 20)],
        [22] = [R(8, 16), L(10, 10), R(10, 10), R(10, 10), R(10, 10)],
    };

    /// <summary>
    /// One instruction for each waypoint, not a row: lane 8 would be out of range in a row of five,
    /// so At tests for it first.
    /// </summary>
    static readonly Dictionary<int, CornerInstruction> TrainingTable = new()
    {
        [2] = L(4, 24),
        [5] = L(4, 18),
        [7] = R(0, 12),
        [8] = L(8, 24),
        [12] = Stop,
    };

    /// <summary>
    /// The position is the track's id, so the order matters: 0 is MayaRoad and 3 is MysticDesert.
    /// Another id throws, except for the training lane.
    /// </summary>
    static readonly Dictionary<int, CornerInstruction[]>[] ByTrack = [MayaRoad, CandyWalley, FunCity, MysticDesert];

    /// <summary>What a lane does at a waypoint. Most waypoints have the kind <see cref="CornerKind.None"/>.</summary>
    public static CornerInstruction At(int trackId, int lane, int waypoint) => lane == TrainingLane
        ? TrainingTable.GetValueOrDefault(waypoint)
        : ByTrack[trackId].GetValueOrDefault(waypoint)?[lane] ?? None;

    /// <summary>The instructions of one lane, in the order in which it meets them.</summary>
    public static IEnumerable<(int Waypoint, CornerInstruction Instruction)> OfLane(int trackId, int lane) =>
        (lane == TrainingLane ? TrainingTable.Keys.Order() : ByTrack[trackId].Keys.Order())
        .Select(waypoint => (Waypoint: waypoint, Instruction: At(trackId, lane, waypoint)))
        .Where(entry => entry.Instruction != None);

    /// <summary>
    /// L(0, 30) is not the same as LNow(30): both turn without delay, but only the delayed kind
    /// fires a power-up.
    /// </summary>
    static CornerInstruction L(int delay, int hold) => new(CornerKind.Delayed, SteerSide.Left, delay, hold);

    static CornerInstruction R(int delay, int hold) => new(CornerKind.Delayed, SteerSide.Right, delay, hold);

    /// <summary>
    /// Has no delay to give, so 18 means left at the waypoint itself and straight again after 1.8
    /// seconds.
    /// </summary>
    static CornerInstruction LNow(int hold) => new(CornerKind.Immediate, SteerSide.Left, 0, hold);

    static CornerInstruction RNow(int hold) => new(CornerKind.Immediate, SteerSide.Right, 0, hold);
}

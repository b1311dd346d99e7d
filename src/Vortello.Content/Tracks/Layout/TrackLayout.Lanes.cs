using System.Collections.Concurrent;

namespace Vortello.Content;

// The curves that rivals and rockets are carried along.
public sealed partial class TrackLayout
{
    public const int RaceLaneCount = 5;
    public const float RivalRideHeight = 91;

    /// <summary>As far apart as the gift boxes of a row, so that each rival meets one.</summary>
    const float LaneSpacing = 256;

    /// <summary>How far a lane runs on past the line, for its rival to stop in.</summary>
    const float RunOff = 9000;

    const float LanePointSpacing = 290;

    /// <summary>How far a rival drives in one tick of a corner instruction.</summary>
    public const float UnitsPerTick = 280;

    /// <summary>
    /// Each lane's start, its place across the road in lane spacings, and which way it takes at a fork. A mission's lone rival
    /// has the first, which keeps to the side so that it doesn't eat the coins and fruit in front of the player.
    /// </summary>
    static readonly (float Start, int Across, bool SecondWay)[] Grid =
        [(-1040, 2, false), (-720, 1, false), (-720, -1, true), (-400, 0, false), (-1040, -2, true)];

    readonly ConcurrentDictionary<int, SplineRoute> lanes = [];

    /// <summary>A closed route along the middle of the first way.</summary>
    public SplineRoute RocketRoute => field ??=
        SplineRoute.Through(Road.Lap.Pieces(1000).Select(piece => Road.At(piece.From).Beside(0, 140)), closed: true);

    /// <summary>A rival's route from its place on the grid, which is waypoint 0, to well past the finish.</summary>
    public SplineRoute Lane(int lane) => lanes.GetOrAdd(lane, LayLane);

    public Road WayOf(int lane) => lane != CornerTables.TrainingLane && Grid[lane].SecondWay ? Ways[^1] : Road;

    // The training rival's lane ends just past the gift box, so that it waits there however long the lesson takes.
    RoadSpan SpanOfLane(int lane) => lane == CornerTables.TrainingLane
        ? new(Plan.TrainingStart!.Value + 700, Boints[^1].Distance + 3200)
        : new(Grid[lane].Start, Road.Length + RunOff);

    // Averaged over a stretch, so that a lane eases across as a racing line does.
    float CutAt(Road way, float distance)
    {
        const float tightRadius = 4000, stretch = 3600;
        var curvature = new RoadSpan(distance - stretch / 2, distance + stretch / 2).Every(LanePointSpacing)
            .Average(sample => way.At(sample).Curvature);
        return Plan.LaneCut * Math.Clamp(curvature * tightRadius, -1, 1);
    }

    SplineRoute LayLane(int lane)
    {
        var (way, span) = (WayOf(lane), SpanOfLane(lane));
        var offset = (lane == CornerTables.TrainingLane ? 1 : Grid[lane].Across) * LaneSpacing;
        var stations = span.Every(LanePointSpacing);
        var curve = new Spline(stations.Select(distance =>
            way.At(distance).Beside(offset + CutAt(way, distance), RivalRideHeight + Jumps.Sum(jump => jump.LiftAt(distance)))));

        return new(curve, [.. PlaceWaypoints(lane, span).Select(AlongCurve)]);

        float AlongCurve(float distance)
        {
            var place = (distance - span.From) / span.Length * (stations.Length - 1);
            var before = Math.Min((int)place, stations.Length - 2);
            return float.Lerp(curve.DistanceOf(before), curve.DistanceOf(before + 1), place - before);
        }
    }

    // Rivals turn blind, a set time after a waypoint. So each instruction's waypoint stands that long before its bend.
    float[] PlaceWaypoints(int lane, RoadSpan span)
    {
        var table = CornerTables.OfLane(Plan.Id, lane).ToArray();
        List<(int Number, float Distance)> pins = [(0, span.From)];
        var lastTurn = span.From;
        foreach (var (section, bend) in Sections)
        {
            var side = MathF.Sign(WayOf(lane).At(bend.Middle).Curvature);
            var cues = table.Where(row => section.Waypoints.Contains(row.Waypoint) && (int)row.Instruction.Side == side);
            foreach (var (number, cue) in cues)
            {
                // An instruction that came while the one before still waited for its turn would overwrite it.
                var distance = MathF.Max(bend.From - (cue.Delay + 1) * UnitsPerTick, lastTurn + UnitsPerTick);
                pins.Add((number, distance));
                lastTurn = distance + cue.Delay * UnitsPerTick;
            }
        }

        pins.AddRange(table.Where(row => row.Instruction.Kind == CornerKind.Stop).Select(row => (row.Waypoint, span.To - 1700)));
        pins.Add((table.Select(row => row.Waypoint).Append(0).Max() + 1, span.To));
        return Spread(pins);
    }
}

/*
 * Checks the rivals' lanes and the pickups against the finished layout, and yields a sentence for
 * each fault found. FindProblems calls LaneProblems and PickupProblems only for a track that hosts
 * races, since both look up tables by track id. Both measure room with IsOnRoad, which accepts a
 * spot on any of the layout's ways.
 */
namespace Vortello.Content;

// What the rivals' corner tables and the pickup layouts ask of a track.
public sealed partial class TrackProofs
{
    /// <summary>The longer holds aren't the lengths of bends: a later instruction ends them.</summary>
    const int LongestBendHold = 50;

    /// <summary>Instructions that turn against all the other lanes at the same place, so that no road can suit them.</summary>
    static readonly (int Track, int Lane, int Waypoint)[] Contrary = [(3, 1, 22)];

    IEnumerable<string> LaneProblems()
    {
        var lanes = Enumerable.Range(0, TrackLayout.RaceLaneCount);
        return (layout.Plan.TrainingStart is null ? lanes : lanes.Append(CornerTables.TrainingLane)).SelectMany(ProblemsOfLane);
    }

    IEnumerable<string> ProblemsOfLane(int lane)
    {
        var (curve, waypoints) = layout.Lane(lane);
        if (curve.Points.Any(point => !IsOnRoad(point, 2 * HalfKart)))
            yield return $"lane {lane} leaves the road";

        // Equal distances count as a fault too, so waypoints must strictly increase.
        foreach (var number in Enumerable.Range(1, waypoints.Count - 1).Where(n => waypoints[n] <= waypoints[n - 1]))
            yield return $"waypoint {number} of lane {lane} doesn't come after the one before";

        foreach (var (number, instruction) in CornerTables.OfLane(layout.Plan.Id, lane))
        {
            if (instruction.Kind == CornerKind.Stop || Contrary.Contains((layout.Plan.Id, lane, number)))
                continue;

            // A hold of 50 is used as it is, while 0 or 60 is replaced by 8 ticks.
            var hold = instruction.Hold is > 0 and <= LongestBendHold ? instruction.Hold : 8;
            var from = waypoints[number] + instruction.Delay * TrackLayout.UnitsPerTick;
            var turned = Angles.Signed(YawAt(from + hold * TrackLayout.UnitsPerTick) - YawAt(from));
            // The side's sign makes a turn the right way positive, so a bend the wrong way fails
            // however sharp it is, as does one under 8 degrees.
            if (turned * (int)instruction.Side < 8)
                yield return $"lane {lane} turns {turned:0} degrees where waypoint {number} says {instruction.Side}";
        }

        float YawAt(float distance) => Angles.YawOf(curve.DirectionAt(distance));
    }

    IEnumerable<string> PickupProblems()
    {
        var id = layout.Plan.Id;
        foreach (var (number, mark) in layout.Points.Index())
        {
            // The last mark gets null as its next, for the marks don't wrap round as the route
            // nodes do.
            var (spots, next) = (new PickupSpots(id, number), layout.Points.ElementAtOrDefault(number + 1));
            if (!AreOnRoad(mark, spots.OfRows(mark.Rotation, next))
                || (mark.Twin is { } twin && !AreOnRoad(twin, spots.OfRows(twin.Rotation, next, onTwin: true))))
                yield return $"coins or fruit of mark {number} lie off the road";
        }

        foreach (var (number, mark) in layout.Boints.Index())
        {
            if (!AreOnRoad(mark, new PickupSpots(id, number).OfGiftsAndBalloons(mark.Rotation)))
                yield return $"gift boxes or balloons of mark {number} lie off the road";
        }

        // Spots are offsets already turned to the mark's rotation, so they are only added to its
        // position. Each must keep 160 units from the walls.
        bool AreOnRoad(TrackMark mark, List<Vector3> spots) => spots.All(spot => IsOnRoad(mark.Position + spot, 2 * HalfKart));
    }
}

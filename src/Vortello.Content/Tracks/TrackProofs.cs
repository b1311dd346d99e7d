namespace Vortello.Content;

/// <summary>Proves that a track gives the rules what they take for granted. It does nothing while the game runs.</summary>
public sealed partial class TrackProofs(TrackLayout layout) : Component, ICheckable
{
    /// <summary>How near the middle of a kart can come to a wall.</summary>
    const float HalfKart = 80;

    /// <summary>The steering counts a node as passed only within this distance.</summary>
    const float SteeringReach = 1600;

    const float TrainingNodeReach = 1000;

    /// <summary>In degrees a second: a car at cruising speed can't follow a slope or banking that changes faster.</summary>
    const float FastestTilt = 8;

    const float CruiseSpeed = 2560;

    public IEnumerable<string> FindProblems() => layout.Plan.Id == TrackPlan.NoRaces
        ? RoadProblems()
        : [.. RoadProblems(), .. NodeProblems(), .. CheckpointProblems(), .. LaneProblems(), .. PickupProblems()];

    /// <summary>The furthest that a kart can be from a mark as it draws level with it.</summary>
    static float WidestMiss(Road way, TrackMark mark) =>
        new[] { -1, 1 }.Max(side => Vector3.Distance(way.At(mark.Distance).Outside(side, -HalfKart), mark.Position));

    static IEnumerable<string> FirstOf(IEnumerable<float> distances, string problem) =>
        distances.Take(1).Select(distance => $"{problem}, {distance:0} along the lap");

    IEnumerable<string> RoadProblems()
    {
        const float Stride = 400;
        var road = layout.Road;
        var turn = layout.Plan.Sections.Sum(section => section.Turn);
        if (Angles.Size(turn) > 0.5f)
            yield return $"the bends add up to {turn} degrees, so the lap doesn't close";

        var steep = road.Lap.Every(200).Where(distance =>
        {
            var change = Rotations.ToAngles(road.At(distance + Stride).Rotation) - Rotations.ToAngles(road.At(distance).Rotation);
            return MathF.Max(Angles.Size(change.X), Angles.Size(change.Z)) * CruiseSpeed / Stride > FastestTilt;
        });
        var buried = layout.Stretches.SelectMany(stretch => stretch.Span.Every(300).Where(distance => new[] { -1, 1 }
            .Select(side => stretch.Way.At(distance).Outside(side, 0)).Any(edge => layout.Terrain.Under(edge).Y > edge.Y)));
        var unpainted = layout.Plan.Crossings.Where(crossing =>
            crossing < 500 || crossing >= road.Length || layout.Jumps.Any(jump => jump.Flight.Grown(500).Contains(crossing)));
        foreach (var problem in FirstOf(steep, "the slope or banking changes faster than a car can follow")
            .Concat(FirstOf(buried, "the land rises through the road"))
            .Concat(FirstOf(unpainted, "a crossing lies off the lap or over a jump, where none can be painted")))
            yield return problem;
    }

    IEnumerable<string> NodeProblems()
    {
        var nodes = layout.Nodes;
        foreach (var (number, node) in nodes.Index())
        {
            var next = nodes[(number + 1) % nodes.Count];
            var reach = node.Distance > layout.Plan.TrainingStart ? TrainingNodeReach : SteeringReach;
            if (WidestMiss(layout.Road, node) >= reach)
                yield return $"a car can miss route node {number}";
            if (next != nodes[0] && next.Distance <= node.Distance)
                yield return $"route node {number + 1} doesn't come after node {number}";
            if (layout.Jumps.Any(jump => jump.Flight.Contains(node.Distance)))
                yield return $"a car that is put back on route node {number} lands in a jump";

            // A car that is put back faces the next node, so the straight line there must be free.
            if (Enumerable.Range(1, 7).Any(i => !IsOnRoad(Vector3.Lerp(node.Position, next.Position, i / 8f), HalfKart)))
                yield return $"a wall stands between route node {number} and the next";
        }
    }

    IEnumerable<string> CheckpointProblems() =>
        from checkpoint in layout.Checkpoints.Index()
        where layout.Ways.Any(way => WidestMiss(way, checkpoint.Item) >= TrackLayout.CheckpointReach)
        select $"a car can miss checkpoint {checkpoint.Index}";

    bool IsOnRoad(Vector3 position, float margin) => layout.Ways.Any(way => way.Locate(position).Clearance <= -margin);
}

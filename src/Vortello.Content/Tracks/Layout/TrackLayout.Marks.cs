namespace Vortello.Content;

// The numbered marks that the rules look up, and the starting places.
public sealed partial class TrackLayout
{
    /// <summary>How high the player's car rides. It is put back on the nodes, so they stand as high.</summary>
    public const float RideHeight = 68;

    /// <summary>The player starts at the back, behind a V of rivals.</summary>
    public const float PlayerStartDistance = -1450;

    /// <summary>The car's route tracker moves on when it comes this near to a node.</summary>
    public const float NodeReach = 2000;

    /// <summary>The same inside a fork.</summary>
    public const float ForkNodeReach = 4000;

    /// <summary>A checkpoint counts from this far away, so the last one stands this far past the line.</summary>
    public const float CheckpointReach = 2048;

    public IReadOnlyList<TrackMark> Nodes { get; }

    public IReadOnlyList<TrackMark> Checkpoints { get; }

    /// <summary>The marks of the coin and fruit rows.</summary>
    public IReadOnlyList<TrackMark> Points => field ??= PlacePoints();

    /// <summary>The marks of the gift boxes and balloons.</summary>
    public IReadOnlyList<TrackMark> Boints => field ??= PlaceBoints();

    public TrackMark PlayerStart => TrackMark.On(Road, PlayerStartDistance, lift: RideHeight);

    /// <summary>Where the one opponent of an online race starts, beside the player.</summary>
    public TrackMark OnlineStart => TrackMark.On(Road, PlayerStartDistance, 2 * LaneSpacing, RivalRideHeight);

    /// <summary>Distances for the numbers from 0 up, spread evenly between those that are pinned.</summary>
    static float[] Spread(IEnumerable<(int Number, float Distance)> pins)
    {
        var ordered = pins.DistinctBy(pin => pin.Number).OrderBy(pin => pin.Number).ToArray();
        var distances = new float[ordered[^1].Number + 1];
        foreach (var (from, to) in ordered.Zip(ordered.Skip(1)))
        {
            var step = (to.Distance - from.Distance) / (to.Number - from.Number);
            for (var number = from.Number; number <= to.Number; number++)
                distances[number] = from.Distance + step * (number - from.Number);
        }

        return distances;
    }

    IEnumerable<(int Number, float Distance)> PinsOf(MarkKind kind) =>
        from entry in Sections
        from pin in entry.Section.Pins
        where pin.Kind == kind
        select (pin.Number, entry.Span.From + pin.After);

    // A jump starts when its node becomes the target, which is when the car comes within reach of the node before.
    TrackMark[] PlaceNodes()
    {
        var triggers = Jumps.Select(jump => (jump.Node - 1, jump.Foot + (InFork(jump.Foot) ? ForkNodeReach : NodeReach)));
        var distances = Spread([.. triggers, .. PinsOf(MarkKind.Node), (0, 800), (Plan.NodeCount - 1, Road.Length - 1000)]);
        return [.. distances.Select(distance => TrackMark.On(Road, distance, lift: RideHeight) with
        {
            Twin = InFork(distance - 1) ? TrackMark.On(Ways[1], distance, lift: RideHeight) : null,
        })];
    }

    TrackMark[] PlaceCheckpoints()
    {
        var last = (Plan.CheckpointCount - 1, Road.Length + CheckpointReach);
        var distances = Spread([.. PinsOf(MarkKind.Checkpoint), (0, 3000), last]);
        return [.. distances.Select(distance => TrackMark.On(Road, distance, lift: RideHeight))];
    }

    // From the last to the first, because some rows curve by how the next mark is turned.
    TrackMark[] PlacePoints()
    {
        var distances = Spread([.. PinsOf(MarkKind.Point), (0, 4000), (Plan.PointCount - 1, Road.Length - 6000)]);
        var marks = new TrackMark[distances.Length];
        for (var number = marks.Length - 1; number >= 0; number--)
        {
            var (spots, next) = (new PickupSpots(Plan.Id, number), marks.ElementAtOrDefault(number + 1));
            var mark = MarkFitter.ForRows.Fit(this, distances[number], rotation => spots.OfRows(rotation, next));
            marks[number] = mark with { Twin = spots.HasTwin ? TwinOf(mark, spots) : null };
        }

        return marks;
    }

    // On the other way of the fork, or else a little further along the road.
    TrackMark TwinOf(TrackMark mark, PickupSpots spots) => InFork(mark.Distance)
        ? Fork!.Mirror(mark)
        : MarkFitter.ForRows.Fit(this, mark.Distance + 4000, rotation => spots.OfRows(rotation, next: null, onTwin: true));

    TrackMark[] PlaceBoints() =>
    [
        .. Spread([.. PinsOf(MarkKind.Boint), (0, 3000), (Plan.BointCount - 1, Road.Length - 3000)]).Select((distance, number) =>
            MarkFitter.ForGifts.Fit(this, distance, new PickupSpots(Plan.Id, number).OfGiftsAndBalloons)),
    ];

    bool InFork(float distance) => Fork?.Span.Contains(distance) is true;
}

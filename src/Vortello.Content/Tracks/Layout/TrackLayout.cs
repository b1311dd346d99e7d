using System.Collections.Concurrent;

namespace Vortello.Content;

/// <summary>
/// Everything that has to agree with a track's road, derived from its plan: pure data that never changes, shared by every
/// race on that track.
/// </summary>
public sealed partial class TrackLayout
{
    static readonly TrackPlan[] Plans = [MayaRoad.Plan, CandyWalley.Plan, FunCity.Plan, MysticDesert.Plan];
    static readonly ConcurrentDictionary<int, TrackLayout> Built = [];

    public TrackLayout(TrackPlan plan)
    {
        Plan = plan;
        var survey = new RoadSurvey(plan);
        Sections = survey.Sections;
        var road = survey.Build();
        Fork = SpanOf(RoadKind.Fork) is { } forked ? new(forked, road, survey.Build(forked)) : null;
        Ways = Fork is null ? [road] : [road, Fork.Second];
        Jumps =
        [
            .. from entry in Sections
               where entry.Section.Ramp is not null
               let ramp = entry.Section.Ramp!.Value
               select ramp with { Foot = entry.Span.From + ramp.Foot },
        ];
        Nodes = PlaceNodes();
        Checkpoints = PlaceCheckpoints();
        Terrain = new(this);
    }

    public static int Count => Plans.Length;

    public TrackPlan Plan { get; }

    public IReadOnlyList<(RoadSection Section, RoadSpan Span)> Sections { get; }

    /// <summary>The lap by each way of the fork, or the only one. A distance means the same progress on both.</summary>
    public IReadOnlyList<Road> Ways { get; }

    public Road Road => Ways[0];

    public RoadFork? Fork { get; }

    public IReadOnlyList<RoadJump> Jumps { get; }

    public Terrain Terrain { get; }

    /// <summary>Each stretch of road once: the whole lap, and then the second way of the fork.</summary>
    public IReadOnlyList<(Road Way, RoadSpan Span)> Stretches =>
        Fork is null ? [(Road, Road.Lap)] : [(Road, Road.Lap), (Fork.Second, Fork.Span)];

    /// <summary>Each unbroken wall, with the side of its way that it stands on: -1 left, 1 right.</summary>
    public IReadOnlyList<(Road Way, int Side, RoadSpan Span)> Walls =>
        Fork?.Walls ?? [(Road, -1, Road.Lap), (Road, 1, Road.Lap)];

    public static TrackLayout Of(int trackId) => Built.GetOrAdd(trackId, id => new(Plans[id]));

    /// <summary>From the first section of a kind to the last, if there is any.</summary>
    public RoadSpan? SpanOf(RoadKind kind) =>
        Sections.Where(entry => entry.Section.Kind == kind).ToArray() is [var first, ..] found
            ? new(first.Span.From, found[^1].Span.To)
            : null;

    public RoadKind KindAt(float distance) =>
        Sections.FirstOrDefault(entry => entry.Span.Contains(Road.Wrap(distance)), Sections[0]).Section.Kind;

    /// <summary>The stretch from where a district begins to where the next one does, or to the finish.</summary>
    public RoadSpan District(string name)
    {
        var starts = Sections.Where(entry => entry.Section.District is not null)
            .SkipWhile(entry => entry.Section.District != name);
        return new(starts.First().Span.From, starts.Skip(1).Select(entry => entry.Span.From).FirstOrDefault(Road.Length));
    }

    /// <summary>Where a place on the map lies against the nearest way, whatever its height.</summary>
    public RoadSpot LocateOnMap(Vector3 position) => Ways.Select(way => way.LocateOnMap(position)).MinBy(spot => spot.Clearance);

    /// <summary>How far a place on the map lies outside the nearest wall; negative on, above or below a road.</summary>
    public float ClearanceAt(Vector3 position) => LocateOnMap(position).Clearance;

    /// <summary>The place on the land so far along the lap, and to the right (negative: left) of the road's middle.</summary>
    public Vector3 LandAt(float distance, float offset) => Terrain.Under(Road.At(distance).Level(offset));
}

namespace Vortello.Content;

/// <summary>One straight or bend of a track's plan, with whatever is special about it.</summary>
/// <param name="Turn">Degrees turned from end to end, positive to the right.</param>
public sealed record RoadSection(float Length, float Turn)
{
    /// <summary>The road's height at the end. Without one it climbs evenly to the next section that has one.</summary>
    public float? Height { get; private init; }

    /// <summary>From wall to wall, where that differs from the plan's usual width.</summary>
    public float? Width { get; private init; }

    public RoadKind Kind { get; private init; }

    /// <summary>The section's jump, if it has one, with the ramp's foot measured from the section's start.</summary>
    public RoadJump? Ramp { get; private init; }

    /// <summary>The name of the district that begins here.</summary>
    public string? District { get; private init; }

    /// <summary>The lane waypoints whose corner instructions mean this bend.</summary>
    public IReadOnlyList<int> Waypoints { get; private init; } = [];

    /// <summary>Marks that must stand here, each so far into the section. The others spread evenly between them.</summary>
    public IReadOnlyList<(MarkKind Kind, int Number, float After)> Pins { get; private init; } = [];

    public static RoadSection Straight(float length) => new(length, 0);

    public static RoadSection Left(float degrees, float radius) => new(float.DegreesToRadians(degrees) * radius, -degrees);

    public static RoadSection Right(float degrees, float radius) => new(float.DegreesToRadians(degrees) * radius, degrees);

    /// <summary>
    /// A straight with a ramp. The steering is frozen in the air, so the car needs a run-up to straighten out on, and about
    /// 2800 more to land in.
    /// </summary>
    public static RoadSection Jump(float length, int node, float runUp) => new(length, 0) { Ramp = new(node, runUp) };

    /// <summary>Sections that get a mirror image as a second way. They must end on the line and heading they began on.</summary>
    public static IEnumerable<RoadSection> Fork(params RoadSection[] sections) =>
        sections.Select(section => section with { Kind = RoadKind.Fork });

    public RoadSection To(float height) => this with { Height = height };

    public RoadSection Wide(float width) => this with { Width = width };

    public RoadSection Bridge() => this with { Kind = RoadKind.Bridge };

    public RoadSection Tunnel() => this with { Kind = RoadKind.Tunnel };

    public RoadSection Begins(string district) => this with { District = district };

    public RoadSection Cue(params int[] waypoints) => this with { Waypoints = waypoints };

    public RoadSection Node(int number, float after = 0) => Pin(MarkKind.Node, number, after);

    public RoadSection Checkpoint(int number, float after = 0) => Pin(MarkKind.Checkpoint, number, after);

    public RoadSection Point(int number, float after = 0) => Pin(MarkKind.Point, number, after);

    public RoadSection Boint(int number, float after = 0) => Pin(MarkKind.Boint, number, after);

    RoadSection Pin(MarkKind kind, int number, float after) => this with { Pins = [.. Pins, (kind, number, after)] };
}

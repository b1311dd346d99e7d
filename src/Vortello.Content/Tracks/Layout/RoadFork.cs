namespace Vortello.Content;

/// <summary>Two ways, each the mirror image of the other, that part, pass either side of an island and meet again.</summary>
public sealed class RoadFork
{
    public RoadFork(RoadSpan span, Road first, Road second)
    {
        (Span, First, Second) = (span, first, second);
        var apart = span.Every(10).Where(distance => ReachToAxis(first, distance) >= first.At(distance).Width / 2).ToArray();
        Island = new(apart[0], apart[^1]);
    }

    public RoadSpan Span { get; }

    public Road First { get; }

    public Road Second { get; }

    /// <summary>Where the ways are far enough apart to have a wall each between them.</summary>
    public RoadSpan Island { get; }

    public IReadOnlyList<(Road Way, int Side, RoadSpan Span)> Walls =>
    [
        (First, -InnerSideOf(First), First.Lap),
        (First, InnerSideOf(First), new(0, Span.From)),
        (First, InnerSideOf(First), Island),
        (First, InnerSideOf(First), new(Span.To, First.Length)),
        (Second, -InnerSideOf(Second), Span),
        (Second, InnerSideOf(Second), Island),
    ];

    /// <summary>The side of a way on which the other lies: -1 left, 1 right.</summary>
    public int InnerSideOf(Road way) => -MathF.Sign(way.At(Span.At(0.05f)).Curvature);

    /// <summary>The place halfway between the two ways.</summary>
    public Vector3 AxisAt(float distance) => (First.At(distance).Position + Second.At(distance).Position) / 2;

    /// <summary>How far it is across a way from its middle to the line that the ways are mirrored in.</summary>
    public float ReachToAxis(Road way, float distance)
    {
        var point = way.At(distance);
        var toAxis = AxisAt(distance) - point.Position;
        return toAxis.LengthSquared() < 1 ? 0 : toAxis.LengthSquared() / MathF.Abs(Vector3.Dot(toAxis, point.Right));
    }

    /// <summary>The image on the second way of a mark on the first.</summary>
    public TrackMark Mirror(TrackMark mark)
    {
        var (here, there) = (First.At(mark.Distance), Second.At(mark.Distance));
        var turn = Rotations.ToAngles(mark.Rotation).Y - here.Yaw;
        var offset = Vector3.Dot(mark.Position - here.Position, here.Right);
        return new(there.Beside(-offset), there.Rotation * Rotations.FromAngles(0, -turn, 0), mark.Distance);
    }
}

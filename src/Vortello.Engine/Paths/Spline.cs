namespace Vortello.Engine;

/// <summary>
/// A smooth curve through points, read by the distance along it. A closed one wraps every distance round; an open one
/// holds it between its ends.
/// </summary>
public sealed class Spline
{
    /// <summary>How many straight pieces measure the curve between two points.</summary>
    const int StepsPerSpan = 16;

    readonly Vector3[] points;
    readonly Vector3[] directions;
    readonly float[] stepDistances;

    public Spline(IEnumerable<Vector3> points, bool closed = false)
    {
        this.points = [.. points];
        ArgumentOutOfRangeException.ThrowIfLessThan(this.points.Length, 2, nameof(points));
        Closed = closed;
        directions = [.. Enumerable.Range(0, this.points.Length).Select(DirectionThrough)];

        stepDistances = new float[(this.points.Length - (closed ? 0 : 1)) * StepsPerSpan + 1];
        var previous = this.points[0];
        var travelled = 0.0;
        for (var step = 1; step < stepDistances.Length; step++)
        {
            var next = Evaluate(step - 1, 1).Position;
            travelled += Vector3.Distance(previous, next);
            stepDistances[step] = (float)travelled;
            previous = next;
        }
    }

    public bool Closed { get; }

    public IReadOnlyList<Vector3> Points => points;

    public float Length => stepDistances[^1];

    /// <summary>The distance at which the curve passes through one of its points.</summary>
    public float DistanceOf(int point) => stepDistances[point * StepsPerSpan];

    public Vector3 PositionAt(float distance) => At(distance).Position;

    /// <summary>The way the curve runs there, of length 1.</summary>
    public Vector3 DirectionAt(float distance) => UnitOr(At(distance).Velocity, Vector3.UnitZ);

    /// <summary>The same place as a distance from 0 to <see cref="Length"/>.</summary>
    public float Wrap(float distance) =>
        Closed && Length > 0 ? distance - Length * MathF.Floor(distance / Length) : Math.Clamp(distance, 0, Length);

    (Vector3 Position, Vector3 Velocity) At(float distance)
    {
        distance = Wrap(distance);
        var found = stepDistances.AsSpan().BinarySearch(distance);
        var step = Math.Clamp(found < 0 ? ~found - 1 : found, 0, stepDistances.Length - 2);
        var stepLength = stepDistances[step + 1] - stepDistances[step];
        return Evaluate(step, stepLength > 0 ? (distance - stepDistances[step]) / stepLength : 0);
    }

    // A cubic whose end speeds equal the span's length, so that unevenly spaced points make no loops.
    (Vector3 Position, Vector3 Velocity) Evaluate(int step, float fraction)
    {
        var from = step / StepsPerSpan;
        var to = (from + 1) % points.Length;
        var t = (step % StepsPerSpan + fraction) / StepsPerSpan;

        var chord = points[to] - points[from];
        var leaving = directions[from] * chord.Length();
        var arriving = directions[to] * chord.Length();
        var square = 3 * chord - 2 * leaving - arriving;
        var cube = leaving + arriving - 2 * chord;
        return (points[from] + t * (leaving + t * (square + t * cube)), leaving + t * (2 * square + 3 * t * cube));
    }

    // Follows the nearer neighbour more closely, as a circle through the three points would.
    Vector3 DirectionThrough(int index)
    {
        var before = points[index] - Neighbour(index - 1);
        var after = Neighbour(index + 1) - points[index];
        return UnitOr(before * after.LengthSquared() + after * before.LengthSquared(), UnitOr(before + after, Vector3.UnitZ));
    }

    Vector3 Neighbour(int index) =>
        points[Closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];

    static Vector3 UnitOr(Vector3 vector, Vector3 fallback) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : fallback;
}

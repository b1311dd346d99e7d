namespace Vortello.Engine;

/// <summary>A curve with numbered waypoints on it. The curve may need many more points than it has waypoints.</summary>
/// <param name="Waypoints">The distance of each waypoint along the curve, in rising order.</param>
public sealed record SplineRoute(Spline Curve, IReadOnlyList<float> Waypoints)
{
    /// <summary>The route on which every point is a waypoint.</summary>
    public static SplineRoute Through(IEnumerable<Vector3> points, bool closed = false)
    {
        var curve = new Spline(points, closed);
        return new(curve, [.. Enumerable.Range(0, curve.Points.Count).Select(curve.DistanceOf)]);
    }

    public Vector3 PositionOf(int waypoint) => Curve.PositionAt(Waypoints[waypoint]);
}

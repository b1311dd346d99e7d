namespace Vortello.Engine;

/// <summary>
/// Carries its object along a route, facing the way that it runs. The object sets off from wherever it stands and merges
/// into the route. A closed route is followed round and round; at the end of an open one the object stops.
/// </summary>
public sealed class PathMover(SplineRoute route) : Component
{
    /// <summary>How far the object travels before it has merged into the route.</summary>
    const float MergeLength = 2500;

    int waypointsReached;
    float setOffAt;
    Vector3 sidestep;

    /// <summary>In units a second. 0 holds the object where it is.</summary>
    public float Speed { get; set; }

    /// <summary>The waypoint near which the object stands when it sets off.</summary>
    public int StartWaypoint { get; set; }

    /// <summary>The message that goes to the object with the number of each waypoint that it reaches.</summary>
    public string? WaypointMessage { get; init; }

    public bool IsUnderWay { get; private set; }

    /// <summary>How far along the route the object is. It goes on counting from one lap to the next.</summary>
    public float Distance { get; private set; }

    /// <summary>The waypoint that was reached last, or else the one to start from.</summary>
    public int CurrentWaypoint => (StartWaypoint + Math.Max(waypointsReached - 1, 0)) % route.Waypoints.Count;

    public void SetOff()
    {
        var start = route.Waypoints[StartWaypoint];
        Distance = setOffAt = start + Vector3.Dot(Owner.Position - PositionAt(start), route.Curve.DirectionAt(start));
        sidestep = Owner.Position - PositionAt(Distance);
        (waypointsReached, IsUnderWay) = (0, true);
    }

    private protected override void OnAnimation()
    {
        if (!IsUnderWay || Speed * FrameTime <= 0)
            return;

        Distance = MathF.Min(Distance + Speed * FrameTime, route.Curve.Closed ? float.MaxValue : route.Curve.Length);
        var merged = Ease.Smooth.At(MathF.Min((Distance - setOffAt) / MergeLength, 1));
        Owner.Position = PositionAt(Distance) + sidestep * (1 - merged);
        Owner.Rotation = Rotations.Facing(route.Curve.DirectionAt(Distance));

        while (IsRunning && Distance >= DistanceOf(StartWaypoint + waypointsReached))
        {
            waypointsReached++;
            if (WaypointMessage is not null)
                Owner.Send(WaypointMessage, CurrentWaypoint);
        }
    }

    // Behind the beginning of an open route, the way runs straight up to it.
    Vector3 PositionAt(float distance) => distance < 0 && !route.Curve.Closed
        ? route.Curve.PositionAt(0) + route.Curve.DirectionAt(0) * distance
        : route.Curve.PositionAt(distance);

    float DistanceOf(int waypointOverAllLaps)
    {
        var (lap, waypoint) = Math.DivRem(waypointOverAllLaps, route.Waypoints.Count);
        return lap == 0 || route.Curve.Closed ? lap * route.Curve.Length + route.Waypoints[waypoint] : float.PositiveInfinity;
    }
}

namespace Vortello.Workshop;

/// <summary>What a player sees from behind the car: where it is on the road, its heading, and how fast it turns.</summary>
public sealed class RoadView(TrackLayout layout, SceneObject car, int preferredWay)
{
    const float LongestStep = 300;

    Road way = layout.Ways[preferredWay % layout.Ways.Count];
    Vector3 position = car.Position;
    float yaw = Angles.YawOf(car.Forward);

    public RoadSpot Spot { get; private set; } = layout.Road.Locate(car.Position);

    /// <summary>The distance driven along the road, counted from the start line.</summary>
    public float Progress { get; private set; } = TrackLayout.PlayerStartDistance;

    /// <summary>In units a second.</summary>
    public float Speed { get; private set; }

    /// <summary>In degrees a second, positive to the right.</summary>
    public float TurnRate { get; private set; }

    /// <summary>The way of the fork that the car is on, or means to take.</summary>
    public int Way => way == layout.Road ? 0 : 1;

    public void Look()
    {
        var step = Vector3.Distance(position, car.Position);
        var (lastYaw, lastDistance, wasMoved) = (yaw, Spot.Distance, step > LongestStep);
        (position, yaw) = (car.Position, Angles.YawOf(car.Forward));
        Speed = wasMoved ? 0 : step * GameTime.FramesPerSecond;
        TurnRate = wasMoved ? 0 : Angles.Signed(yaw - lastYaw) * GameTime.FramesPerSecond;

        Spot = wasMoved ? way.Locate(position) : way.Locate(position, Spot.Distance);
        if (layout.Fork is not null && Spot.Clearance > 0)
            ConsiderOtherWay();
        Progress += way.Wrap(Spot.Distance - lastDistance + way.Length / 2) - way.Length / 2;
    }

    /// <summary>How far the car would have to turn to face a place on the road ahead, in degrees.</summary>
    public float BearingOf(float ahead, float offset) =>
        Angles.Signed(Angles.YawOf(way.At(Spot.Distance + ahead).Beside(offset) - position) - yaw);

    void ConsiderOtherWay()
    {
        var other = layout.Ways[1 - Way];
        var there = other.Locate(position);
        if (there.Clearance < Spot.Clearance)
            (way, Spot) = (other, there);
    }
}

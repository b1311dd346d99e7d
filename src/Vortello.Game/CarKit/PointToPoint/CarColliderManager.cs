namespace Vortello.Game;

/// <summary>
/// Puts the player's <see cref="CarController"/> back on its route when it touches a wall, and drifts it sideways.
/// </summary>
public sealed class CarColliderManager : Component
{
    public const string WallTag = "sides";

    const int SearchRange = 4096;

    /// <summary>How far a drift shifts the point that it heads for. The point stays there.</summary>
    const float DriftPointShift = 32;

    const float DriftSeconds = 0.5f, CoolingSeconds = 2;
    const float DriftTurnRate = 0.5f;
    const float DriftSlidePerFrame = 0.15f;

    /// <summary>The point that a drift heads for, and its side along the world's x axis: -1 or 1.</summary>
    SceneObject? dpoint;
    int driftDir;

    public enum Drift
    {
        Ready = 0,
        Sliding = 1,
        Cooling = 2,
    }

    public static Drift driftState { get; private set; }

    /// <summary>Holds the route's points, named from "1" on.</summary>
    public required SceneObject ipoints { get; init; }

    public static void ResetStatics() => driftState = Drift.Ready;

    public void SetDriftLerp()
    {
        if (driftState != Drift.Ready || NearestStretch() is not var (nearest, next))
            return;

        dpoint = next;
        driftDir = next.Position.X < nearest.Position.X ? -1 : 1;
        dpoint.Position += Vector3.UnitX * (driftDir * DriftPointShift);
        Run(SlideAndCool());
    }

    protected override void OnCreate() => ResetStatics();

    protected override void OnFrame()
    {
        if (driftState != Drift.Sliding || dpoint is null)
            return;

        var heading = Rotations.Facing(dpoint.Position - Owner.Position);
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, heading, FrameTime * DriftTurnRate);
        Owner.Position -= Vector3.UnitX * (driftDir * DriftSlidePerFrame);
    }

    protected override void OnContactBegin(Shape other)
    {
        if (other.Owner is not { Tag: WallTag, Name: not "rival" } || NearestStretch() is not var (nearest, nearChild))
            return;

        Owner.Get<RigidBody>().IsRotationLocked = true;
        Owner.Position = nearest.Position;
        Owner.Rotation = Quaternion.Identity;
        Owner.LookAt(nearChild.Position);
        Owner.Send(nameof(CarController.SetCarMiddle));
    }

    static IEnumerable<Wait> SlideAndCool()
    {
        driftState = Drift.Sliding;
        yield return Wait.Seconds(DriftSeconds);
        driftState = Drift.Cooling;
        yield return Wait.Seconds(CoolingSeconds);
        driftState = Drift.Ready;
    }

    /// <summary>The nearest point of the route and the one after it, if there are both.</summary>
    (SceneObject Nearest, SceneObject Next)? NearestStretch()
    {
        var nearest = ipoints.Children.MinBy(point => (int)Owner.DistanceTo(point));
        return nearest is not null && Owner.DistanceTo(nearest) < SearchRange &&
            int.TryParse(nearest.Name, out var number) && ipoints.Find(number + 1) is { } next
            ? (nearest, next)
            : null;
    }
}

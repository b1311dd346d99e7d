namespace Vortello.Game;

/// <summary>Something thrown. It flies straight at a racer, or to a point, and is gone when it gets there.</summary>
public abstract class Projectile : Component
{
    const float Speed = 5120;
    const int HitRange = 256;
    const int ArrivalRange = 512;

    /// <summary>The impact point of the racer that it homes on.</summary>
    SceneObject? target;

    /// <summary>Where it flies when it homes on nobody.</summary>
    Vector3? fixedPoint;

    /// <summary>Whether it homes on a racer.</summary>
    protected bool tarketId => target is not null;

    /// <summary>Homes on a racer, given its root.</summary>
    public virtual void GoToCar(SceneObject racer) =>
        (target, fixedPoint) = (RacerRoots.IsRacer(racer) ? RacerRoots.ImpactPointOf(racer) : null, null);

    /// <summary>Flies to where an object is now.</summary>
    public void ZuSetTarget(SceneObject point) => (target, fixedPoint) = (null, point.Position);

    protected virtual void OnApproach(int distance) { }

    protected override void OnFrame()
    {
        if ((target?.Position ?? fixedPoint) is not { } goal)
            return;

        var distance = (int)Vector3.Distance(Owner.Position, goal);
        OnApproach(distance);
        if (distance < (tarketId ? HitRange : ArrivalRange))
        {
            target?.Root.Send(nameof(RivalManager.Shoted));
            Owner.Destroy();
            return;
        }

        Owner.LookAt(goal);
        Owner.Position = Points.MoveToward(Owner.Position, goal, Speed * FrameTime);
    }
}

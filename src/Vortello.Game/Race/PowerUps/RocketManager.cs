namespace Vortello.Game;

/// <summary>The head of the path rocket. When the road has brought it near its target it breaks away and homes in.</summary>
public sealed class RocketManager : Component
{
    const int HomingRange = 1536;
    const int HitRange = 128;
    const float HomingSpeed = 4000;
    const float SecondsWithoutTarget = 4;

    /// <summary>The impact point that it homes on.</summary>
    SceneObject? target;

    /// <summary>Whether it has asked the path rocket to slow down.</summary>
    bool rended;

    public void ZuSetTarget(SceneObject racer) => target = RacerRoots.IsRacer(racer) ? RacerRoots.ImpactPointOf(racer) : null;

    public void GoSpace() => After(SecondsWithoutTarget, Owner.Root.Destroy);

    protected override void OnFrame()
    {
        if (target is null)
            return;

        var distance = Owner.WholeDistanceTo(target);
        if (distance < HitRange)
        {
            target.Root.Send(nameof(RivalManager.Shoted));
            Owner.Root.Destroy();
        }
        else if (distance < HomingRange)
        {
            Owner.MoveToward(target, HomingSpeed);
            if (!rended)
                Owner.Root.Send(nameof(Rystem.NearOnTarget));

            rended = true;
        }
    }
}

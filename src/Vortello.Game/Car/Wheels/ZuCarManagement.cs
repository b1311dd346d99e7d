namespace Vortello.Game;

/// <summary>Tilts the player's car with the ground under its wheels, and notices when there is none.</summary>
public sealed class ZuCarManagement() : GroundBalance(degreesPerSecond: 8)
{
    const float SpringsAbove = 4;

    /// <summary>The side whose rear wheel is raised.</summary>
    SteerSide rwState;

    StatePlayer animRW => field ??= SpringOf(RigNames.RightRear);

    StatePlayer animLW => field ??= SpringOf(RigNames.LeftRear);

    protected override void OnFrame()
    {
        if (ZuCarManager.airState || Balance(Owner.Root) is not var (right, left))
            return;
        ZuSetWheelDamping(SteerSide.Right, animRW, isRaised: left > right + SpringsAbove);
        ZuSetWheelDamping(SteerSide.Left, animLW, isRaised: right > left + SpringsAbove);
    }

    /// <summary>Raises one rear wheel or lets it down. Only one is raised at a time.</summary>
    void ZuSetWheelDamping(SteerSide side, StatePlayer spring, bool isRaised)
    {
        if (isRaised && rwState == SteerSide.None)
        {
            spring.Play(ZuWheelDamping.Up);
            rwState = side;
        }
        else if (!isRaised && rwState == side)
        {
            // A respawn's blinking has let the spring down already.
            if (spring.IsIn(ZuWheelDamping.Up))
                spring.Trigger(ZuWheelDamping.Release);
            rwState = SteerSide.None;
        }
    }
}

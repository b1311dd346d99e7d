namespace Vortello.Game;

/// <summary>The ground balance: tilts the player's car with the ground under its wheels, and notices when there is none.</summary>
public sealed class ZuCarManagement : Component
{
    const float RayLength = 256;
    const float DegreesPerSecond = 8;
    const float SpringsAbove = 4;

    /// <summary>The wheel points, once the race has started.</summary>
    SceneObject[] wheels = [];

    /// <summary>The side whose rear wheel is raised.</summary>
    SteerSide rwState;

    /// <summary>Holds the four wheel points.</summary>
    public required SceneObject zuWead { get; init; }

    /// <summary>The body.</summary>
    public required SceneObject zuCar { get; init; }

    SceneObject zuRacer => Owner.Root;

    StatePlayer animRW => field ??= SpringOf(RigNames.RightRear);

    StatePlayer animLW => field ??= SpringOf(RigNames.LeftRear);

    public void ZuSetWheels() => wheels = [.. RigNames.WheelPoints.Select(name => zuWead[name])];

    protected override void OnFrame()
    {
        if (ZuCarManager.airState || wheels is not [var frontRight, var frontLeft, var rearRight, var rearLeft])
            return;
        var (fr, fl, rr, rl) = (Height(frontRight), Height(frontLeft), Height(rearRight), Height(rearLeft));
        if ((fr, fl, rr, rl) is (0, 0, 0, 0))
        {
            zuRacer.Send(nameof(MainCarDrive.ZuReShow));
            return;
        }

        Level(Vector3.UnitZ, fl - fr);
        ZuSetWheelDamping(SteerSide.Right, animRW, isRaised: rl > rr + SpringsAbove);
        ZuSetWheelDamping(SteerSide.Left, animLW, isRaised: rr > rl + SpringsAbove);
        Level(Vector3.UnitX, fr - rr);
    }

    static float Height(SceneObject point) => point.Probe(-Vector3.UnitY, RayLength)?.Distance ?? 0;

    void Level(Vector3 axis, float difference)
    {
        if (MathF.Abs(difference) > 1)
            zuRacer.Turn(axis, MathF.CopySign(DegreesPerSecond * FrameTime, difference));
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

    StatePlayer SpringOf(string anchor) => zuCar[RigNames.Head][RigNames.Wheels][anchor].Get<StatePlayer>();
}

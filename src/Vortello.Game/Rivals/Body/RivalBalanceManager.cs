namespace Vortello.Game;

/// <summary>Tilts a rival's car with the ground under its wheels, and works its rear springs.</summary>
public sealed class RivalBalanceManager() : GroundBalance(degreesPerSecond: 16)
{
    /// <summary>What is tilted.</summary>
    public required SceneObject zuRacer { get; init; }

    /// <summary>1 raises the right rear wheel and 2 the left; 3 and 4 let them down again.</summary>
    public void ZuSetWheelDamping(int type)
    {
        var spring = SpringOf(type is 1 or 3 ? RigNames.RightRear : RigNames.LeftRear);
        if (type is 1 or 2)
            spring.Play(ZuWheelDamping.Up);
        else if (type is 3 or 4 && spring.IsIn(ZuWheelDamping.Up))
            spring.Trigger(ZuWheelDamping.Release);
    }

    protected override void OnEnable() => ZuSetWheels();

    protected override void OnFrame() => Balance(zuRacer);
}

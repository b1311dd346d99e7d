namespace Vortello.Game;

/// <summary>Turns after the turner while the player steers, and otherwise stands square to the right.</summary>
public sealed class iCarHeadController : Component
{
    public required SceneObject zuturner { get; init; }

    protected override void OnFrame()
    {
        if (ZUTurnerController.noTounch)
            Owner.TurnToward(zuturner, degreesPerSecond: 64);
        else
            Owner.LocalYaw = 90;
    }
}

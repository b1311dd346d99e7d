namespace Vortello.Game;

/// <summary>Follows close behind another object, and turns with it mostly while the player steers.</summary>
public sealed class iCamHeadController : Component
{
    /// <summary>What it follows.</summary>
    public required SceneObject tar { get; init; }

    protected override void OnFrame()
    {
        Owner.EasePositionTo(tar, rate: 32);
        Owner.TurnToward(tar, degreesPerSecond: ZUTurnerController.noTounch ? 128 : 4);
    }
}

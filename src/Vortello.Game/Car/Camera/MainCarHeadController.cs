namespace Vortello.Game;

/// <summary>While it is yawed, it draws the whole racer round after it and itself turns toward another object.</summary>
public sealed class MainCarHeadController : Component
{
    /// <summary>What it turns toward.</summary>
    public required SceneObject tar { get; init; }

    protected override void OnFrame()
    {
        if (Owner.LocalYaw <= 1)
            return;
        Owner.Root.TurnToward(Owner, degreesPerSecond: 16);
        Owner.TurnToward(tar, degreesPerSecond: 128);
    }
}

namespace Vortello.Game;

/// <summary>Stays on another object without turning with it.</summary>
public sealed class ZuCamEyer : Component
{
    const float Rate = 128;

    public required SceneObject zuTarget { get; init; }

    protected override void OnStart() => Owner.Position = zuTarget.Position;

    protected override void OnFrame() => Owner.Position = Points.Lerp(Owner.Position, zuTarget.Position, Rate * FrameTime);
}

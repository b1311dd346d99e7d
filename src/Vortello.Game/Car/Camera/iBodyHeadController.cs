namespace Vortello.Game;

/// <summary>A gimbal: whatever its parent does, it keeps coming back to another object's rotation.</summary>
public sealed class iBodyHeadController : Component
{
    public required SceneObject zeroPnt { get; init; }

    protected override void OnFrame() => Owner.BlendRotationTo(zeroPnt, rate: 4);
}

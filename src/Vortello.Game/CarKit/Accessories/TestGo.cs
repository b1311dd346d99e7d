namespace Vortello.Game;

/// <summary>Carries its object straight ahead at a steady speed.</summary>
public sealed class TestGo : Component
{
    const float Speed = 24;

    protected override void OnFrame() => Owner.Position += Owner.Forward * (Speed * FrameTime);
}

namespace Vortello.Game;

/// <summary>Spins its object about its right axis.</summary>
public sealed class RearWheelController : Component
{
    const float DegreesPerSecond = 1024;

    protected override void OnFrame() => Owner.Turn(Vector3.UnitX, DegreesPerSecond * FrameTime);
}

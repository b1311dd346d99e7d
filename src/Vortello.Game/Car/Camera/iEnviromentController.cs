namespace Vortello.Game;

/// <summary>Feels a short way along the world's forward axis. Nothing in the game depends on what it finds.</summary>
public sealed class iEnviromentController : Component
{
    const float Reach = 128;

    static readonly Vector3 Offset = new(1, 2, -1.5f);

    protected override void OnFrame() => Scene.Collisions.Cast(Owner.Position + Offset, Vector3.UnitZ, Reach);
}

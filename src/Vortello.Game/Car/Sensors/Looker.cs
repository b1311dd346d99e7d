namespace Vortello.Game;

/// <summary>Always faces another object.</summary>
public sealed class Looker : Component
{
    /// <summary>What it faces.</summary>
    public required SceneObject zueye { get; init; }

    protected override void OnFrame() => Owner.LookAt(zueye.Position);
}

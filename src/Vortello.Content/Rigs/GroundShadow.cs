namespace Vortello.Content;

/// <summary>Fades the patch of shadow under a kart as the kart leaves the ground, since the patch may fly with it.</summary>
sealed class GroundShadow : Component
{
    const float GoneAtHeight = 10;

    public required SceneObject Body { get; init; }

    protected override void OnOrnament() =>
        Owner.Opacity = Math.Clamp(1 - Body[RigNames.Head].LocalPosition.Y / GoneAtHeight, 0, 1);
}

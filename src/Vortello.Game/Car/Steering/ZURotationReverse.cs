namespace Vortello.Game;

/// <summary>Stays with the turner, a little behind it.</summary>
public sealed class ZURotationReverse : Component
{
    public required SceneObject zuturner { get; init; }

    protected override void OnFrame() => Owner.EasePositionTo(zuturner, rate: 32);
}

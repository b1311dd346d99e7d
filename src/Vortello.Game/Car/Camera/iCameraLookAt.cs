namespace Vortello.Game;

/// <summary>Trails after one object while it faces another, once everything else has moved.</summary>
public sealed class iCameraLookAt : Component
{
    public const float Rate = 8;

    /// <summary>What it trails after.</summary>
    public required SceneObject tar { get; init; }

    /// <summary>What it faces.</summary>
    public required SceneObject zuCar { get; init; }

    protected override void OnLateFrame()
    {
        Owner.EaseRotationTo(tar, Rate);
        Owner.EasePositionTo(tar, Rate);
        Owner.LookAt(zuCar.Position);
    }
}

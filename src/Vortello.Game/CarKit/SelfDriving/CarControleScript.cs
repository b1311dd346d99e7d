namespace Vortello.Game;

/// <summary>The <see cref="SelfDrivingCar"/> with a speedometer, and a bump to be heard when it hits something.</summary>
public sealed class CarControleScript : SelfDrivingCar
{
    /// <summary>The needle. With none, the car shows no speedometer.</summary>
    public SceneObject? speedOMeterPointer { get; init; }

    /// <summary>The needle's degrees clockwise at a standstill.</summary>
    public int minAnglePointer { get; init; } = -90;

    /// <summary>The needle's degrees clockwise at the top speed.</summary>
    public int maxAnglePointer { get; init; } = 180;

    /// <summary>A template that is copied to where the car was hit.</summary>
    public required SceneObject collisionSound { get; init; }

    protected override void OnLateFrame()
    {
        var angle = float.Lerp(minAnglePointer, maxAnglePointer, MathF.Min(MathF.Abs(currentSpeed) / topSpeed, 1));
        speedOMeterPointer?.LocalAngles = new(0, 0, -angle);
    }

    protected override void OnContactBegin(Shape other)
    {
        var sound = collisionSound.Copy(Owner);
        (sound.Position, sound.Rotation) = (rb.ContactPoint, Quaternion.Identity);
        sound.Show();
    }
}

namespace Vortello.Game;

/// <summary>Trails a car that is a rigid body, and widens its view with the speed.</summary>
public abstract class ChaseCamera : Component
{
    /// <summary>Below this forward speed the car counts as reversing.</summary>
    const float ReversingSpeed = -0.5f;

    /// <summary>The heading that the camera swings toward.</summary>
    float rotationVector;

    public required RigidBody car { get; init; }

    public float distance { get; init; } = 6.4f;

    public float height { get; init; } = 1.4f;

    /// <summary>The field of view at a standstill.</summary>
    public float DefaultFOV { get; init; } = 60;

    /// <summary>Whether the camera keeps its heading while the car reverses.</summary>
    public bool rotate { get; init; } = true;

    /// <summary>
    /// The shares of the way to its heading and to its height that it covers in a second, and the degrees of view that each
    /// metre a second adds.
    /// </summary>
    protected abstract (float Turn, float Rise, float Zoom) Rates { get; }

    protected override void OnPhysicsStep()
    {
        if (!rotate || car.OwnVelocity.Z >= ReversingSpeed)
            rotationVector = Angles.YawOf(car.Owner.Forward);
        Owner.Get<Camera>().FieldOfView = DefaultFOV + car.Speed * Rates.Zoom;
    }

    protected override void OnLateFrame()
    {
        var target = car.Owner.Position;
        var heading = Angles.Mix(Angles.YawOf(Owner.Forward), rotationVector, Rates.Turn * FrameTime);
        var y = float.Lerp(Owner.Position.Y, target.Y + height, MathF.Min(Rates.Rise * FrameTime, 1));
        Owner.Position = new(target.X - distance * Angles.Sin(heading), y, target.Z - distance * Angles.Cos(heading));
        Owner.LookAt(target);
    }
}

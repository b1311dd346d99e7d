namespace Vortello.Game;

/// <summary>A chase camera that keeps its distance behind a car, swings after it, and widens its view with the speed.</summary>
public sealed class ZuRaceCamera : Component
{
    const float ReversingBelow = -0.5f;

    /// <summary>The yaw that it swings toward.</summary>
    float wantedYaw;

    Vector3? carWas;

    public required SceneObject car { get; init; }

    public required float distance { get; init; }

    public required float height { get; init; }

    /// <summary>The share of the gap to the car's yaw that it closes in a second.</summary>
    public required float rotationSpeed { get; init; }

    /// <summary>The same for its height.</summary>
    public required float heightSpeed { get; init; }

    /// <summary>The degrees of view that each unit a second adds.</summary>
    public required float zoomRate { get; init; }

    /// <summary>The field of view at a standstill.</summary>
    public required float DefaultFOV { get; init; }

    /// <summary>Whether it stops swinging while the car reverses.</summary>
    public bool rotate { get; init; } = true;

    protected override void OnPhysicsStep()
    {
        var velocity = (car.Position - (carWas ?? car.Position)) / GameTime.FrameSeconds;
        carWas = car.Position;
        if (!rotate || Vector3.Dot(velocity, car.Forward) >= ReversingBelow)
            wantedYaw = Angles.YawOf(car.Forward);
        Owner.Get<Camera>().FieldOfView = DefaultFOV + velocity.Length() * zoomRate;
    }

    protected override void OnLateFrame()
    {
        var yaw = Angles.Mix(Angles.YawOf(Owner.Forward), wantedYaw, rotationSpeed * FrameTime);
        var level = float.Lerp(Owner.Position.Y, car.Position.Y + height, MathF.Min(heightSpeed * FrameTime, 1));
        var behind = car.Position - new Vector3(Angles.Sin(yaw), 0, Angles.Cos(yaw)) * distance;
        Owner.Position = behind with { Y = level };
        Owner.LookAt(car.Position);
    }
}

namespace Vortello.Game;

/// <summary>
/// A car whose wheels drive themselves: it keeps their settings, and works the tail light and the engine's note.
/// </summary>
public abstract class SelfDrivingCar : Component
{
    public required Vector3 centerOfMass { get; init; }

    /// <summary>The wheel that the speed is read from.</summary>
    public required PhysicsWheel dataWheel { get; init; }

    /// <summary>The metres a second at which the steering has shrunk to <see cref="highSpeedSteerAngel"/>.</summary>
    public float lowestSteerAtSpeed { get; init; } = 50;

    /// <summary>The degrees of full steering at a standstill.</summary>
    public float lowSpeedSteerAngel { get; init; } = 10;

    public float highSpeedSteerAngel { get; init; } = 1;

    /// <summary>The brake torque while no throttle key is held.</summary>
    public float decellarationSpeed { get; init; } = 30;

    public float maxTorque { get; set; } = 50;

    public float topSpeed { get; init; } = 150;

    public float maxReverseSpeed { get; init; } = 50;

    public float maxBrakeTorque { get; init; } = 100;

    public required MeshView backLightObject { get; init; }

    public required Material idleLightMaterial { get; init; }

    public required Material brakeLightMaterial { get; init; }

    public required Material reverseLightMaterial { get; init; }

    /// <summary>The speeds at which the gears begin, ascending.</summary>
    public required IReadOnlyList<int> gearRatio { get; init; }

    /// <summary>A whole number of kilometres an hour, negative in reverse.</summary>
    public float currentSpeed { get; private set; }

    /// <summary>Whether the handbrake is held.</summary>
    public bool braked { get; set; }

    public DrivingAxes Axes => field ??= Owner.Get<DrivingAxes>();

    public RigidBody rb => field ??= Owner.Get<RigidBody>();

    public void Light(Material look) => backLightObject.Materials = [look];

    protected override void OnStart() => rb.CentreOfMass = centerOfMass;

    protected override void OnPhysicsStep() => braked = Axes.IsJumpHeld;

    protected override void OnFrame()
    {
        // Under the handbrake the light is the wheels' business.
        if (!braked)
        {
            Light(currentSpeed * Axes.Vertical < 0 ? brakeLightMaterial
                : currentSpeed < 0 && Axes.Vertical < 0 ? reverseLightMaterial
                : idleLightMaterial);
        }

        Owner.Get<AudioSource>().Pitch = GearBands.Pitch(gearRatio, currentSpeed);
        currentSpeed = GearBands.SpeedOf(dataWheel);
    }
}

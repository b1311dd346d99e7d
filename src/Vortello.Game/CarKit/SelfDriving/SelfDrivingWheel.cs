namespace Vortello.Game;

/// <summary>A wheel of a <see cref="SelfDrivingCar"/>: it drives, steers and brakes, and places its visible wheel.</summary>
public abstract class SelfDrivingWheel : Component
{
    /// <summary>The tyre's stiffnesses while it is meant to slide.</summary>
    const float slipForwardFriction = 0.05f, slipSidewayFriction = 0.085f;

    /// <summary>The peak of the sideways grip with the handbrake on and off.</summary>
    const float BrakedPeakGrip = 300, FreePeakGrip = 10000;

    /// <summary>The tyre's own stiffnesses.</summary>
    float myForwardFriction, mySidewayFriction;

    public required wheelTypes typeOfWheel { get; init; }

    public required SceneObject wheelTransform { get; init; }

    public bool handBreakable { get; init; }

    public bool invertSteer { get; init; }

    protected PhysicsWheel wheelCollider => field ??= Owner.Get<PhysicsWheel>();

    protected SelfDrivingCar carScript => field ??= Owner.Root.Get<SelfDrivingCar>();

    /// <summary>The torque that the driver asks for.</summary>
    protected abstract float Torque { get; }

    /// <summary>The share of full steering that the driver asks for.</summary>
    protected abstract float Steering { get; }

    protected virtual float GroundRayLength => wheelCollider.Radius + wheelCollider.Travel;

    bool Steers => typeOfWheel is wheelTypes.Steer or wheelTypes.SteerAndMotor;

    protected override void OnStart()
    {
        myForwardFriction = wheelCollider.ForwardFriction.Stiffness;
        mySidewayFriction = wheelCollider.SidewaysFriction.Stiffness;
    }

    protected override void OnFrame()
    {
        WheelPoses.Stand(wheelTransform, wheelCollider, GroundRayLength);
        if (carScript.currentSpeed < 0)
            SetStiffness(wheelTypes.Steer, slipForwardFriction, slipSidewayFriction);
        else
            SetStiffness(wheelTypes.Steer, myForwardFriction, mySidewayFriction);
        WheelPoses.Spin(wheelTransform, wheelCollider, Steers);
    }

    protected override void OnPhysicsStep()
    {
        var car = carScript;
        if (typeOfWheel is wheelTypes.Motor or wheelTypes.SteerAndMotor)
        {
            var mayDrive = car.currentSpeed < car.topSpeed && car.currentSpeed > -car.maxReverseSpeed && !car.braked;
            wheelCollider.MotorTorque = mayDrive ? Torque : 0;
        }

        if (Steers)
        {
            var speedFactor = MathF.Min(car.rb.Speed / car.lowestSteerAtSpeed, 1);
            var angle = float.Lerp(car.lowSpeedSteerAngel, car.highSpeedSteerAngel, speedFactor) * Steering;
            wheelCollider.SteerAngle = invertSteer ? -angle : angle;
        }
    }

    protected void HandBrake()
    {
        if (!handBreakable)
            return;

        var car = carScript;
        var peakGrip = car.braked ? BrakedPeakGrip : FreePeakGrip;
        wheelCollider.SidewaysFriction = wheelCollider.SidewaysFriction with { PeakValue = peakGrip };
        wheelCollider.BrakeTorque = car.braked ? car.maxBrakeTorque : 0;
        if (!car.braked)
        {
            SetStiffness(wheelTypes.Motor, myForwardFriction, mySidewayFriction);
            return;
        }

        if (car.currentSpeed > 1)
            SetStiffness(wheelTypes.Motor, slipForwardFriction, slipSidewayFriction);
        else if (car.currentSpeed < 0)
            SetStiffness(wheelTypes.Motor, 1, 1);

        wheelCollider.MotorTorque = 0;
        car.Light(MathF.Abs(car.currentSpeed) >= 1 ? car.brakeLightMaterial : car.idleLightMaterial);
    }

    /// <summary>Changes the tyre of a wheel of one kind, or of one that does both jobs while the handbrake is off.</summary>
    void SetStiffness(wheelTypes kind, float forward, float sideways)
    {
        if (typeOfWheel != kind && (typeOfWheel != wheelTypes.SteerAndMotor || carScript.braked))
            return;

        wheelCollider.ForwardFriction = wheelCollider.ForwardFriction with { Stiffness = forward };
        wheelCollider.SidewaysFriction = wheelCollider.SidewaysFriction with { Stiffness = sideways };
    }
}

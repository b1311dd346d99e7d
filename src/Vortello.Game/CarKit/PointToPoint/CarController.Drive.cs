namespace Vortello.Game;

// The drive step: steering, torque, brakes and traction control.
public sealed partial class CarController
{
    const float FourWheelTorque = 131070;
    const float m_MaxHandbrakeTorque = float.MaxValue;

    /// <summary>A greater change of heading in one step is a jump, which the steering assist leaves alone.</summary>
    const float LargestAssistedTurn = 10;

    /// <summary>Above this speed and within this angle of its heading the car rolls forward, and the foot brake brakes.</summary>
    const float RollingSpeed = 5, RollingAngle = 50;

    const float TractionStep = 10;

    /// <summary>The heading at the last step with all wheels on the ground.</summary>
    float m_OldRotation;

    /// <summary>The torque that traction control allows just now.</summary>
    float m_CurrentTorque;

    public CarDriveType m_CarDriveType { get; init; } = CarDriveType.FourWheelDrive;

    /// <summary>The degrees at full steering input.</summary>
    public required float m_MaximumSteerAngle { get; init; }

    /// <summary>The share of the car's turn that its velocity follows at once, from 0 to 1.</summary>
    public required float m_SteerHelper { get; init; }

    /// <summary>From 0 to 1.</summary>
    public required float m_TractionControl { get; init; }

    public required float m_FullTorqueOverAllWheels { get; init; }

    public required float m_ReverseTorque { get; init; }

    public required float m_BrakeTorque { get; init; }

    /// <summary>The slip at which a wheel screeches and traction control cuts the torque.</summary>
    public required float m_SlipLimit { get; init; }

    public SpeedType m_SpeedType { get; init; }

    public float CurrentSteerAngle { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float AccelInput { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float BrakeInput { get; private set; }

    /// <summary>Whether the handbrake holds the rear wheels.</summary>
    public bool Skidding { get; private set; }

    (int First, int Below) DrivenWheels => m_CarDriveType switch
    {
        CarDriveType.FrontWheelDrive => (0, 2),
        CarDriveType.RearWheelDrive => (2, 4),
        _ => (0, 4),
    };

    /// <param name="footbrake">From 0 to -1.</param>
    public void Move(float steering, float accel, float footbrake, float handbrake)
    {
        WheelPoses.CopyHubs(m_WheelColliders, m_WheelMeshes);
        AccelInput = Math.Clamp(accel, 0, 1);
        BrakeInput = -Math.Clamp(footbrake, -1, 0);
        Skidding = handbrake > 0;
        CurrentSteerAngle = Math.Clamp(steering, -1, 1) * m_MaximumSteerAngle;
        m_WheelColliders[0].SteerAngle = m_WheelColliders[1].SteerAngle = CurrentSteerAngle;

        AssistSteering();
        Drive();
        Brake();
        CapSpeed();
        if (Skidding)
            m_WheelColliders[2].BrakeTorque = m_WheelColliders[3].BrakeTorque = MathF.Min(handbrake, 1) * m_MaxHandbrakeTorque;

        TurnEngine();
        ScreechOnSlip();
        ControlTraction();
    }

    void AssistSteering()
    {
        if (m_WheelColliders.Any(wheel => wheel.Contact is null))
            return;

        var heading = Rotations.ToAngles(Owner.Rotation).Y;
        var turn = heading - m_OldRotation;
        if (MathF.Abs(turn) < LargestAssistedTurn)
            m_Rigidbody.Velocity = Vector3.Transform(m_Rigidbody.Velocity, Rotations.About(Vector3.UnitY, turn * m_SteerHelper));
        m_OldRotation = heading;
    }

    void Drive()
    {
        var drivesAll = m_CarDriveType == CarDriveType.FourWheelDrive;
        if (!drivesAll)
            World.Journal.Note(m_CarDriveType.ToString());

        for (var i = DrivenWheels.First; driveType && i < DrivenWheels.Below; i++)
        {
            m_WheelColliders[i].MotorTorque = drivesAll ? FourWheelTorque : m_CurrentTorque * AccelInput;
            if (drivesAll)
                World.Journal.Note($"thrustTorque = {FourWheelTorque}");
        }
    }

    void Brake()
    {
        var rollsForward = CurrentSpeed > RollingSpeed
            && m_Rigidbody.OwnVelocity.Z > m_Rigidbody.Speed * Angles.Cos(RollingAngle);
        foreach (var wheel in m_WheelColliders)
        {
            if (rollsForward)
                wheel.BrakeTorque = m_BrakeTorque * BrakeInput;
            else if (BrakeInput > 0)
                (wheel.BrakeTorque, wheel.MotorTorque) = (0, -m_ReverseTorque * BrakeInput);
        }
    }

    void CapSpeed()
    {
        var cap = m_Topspeed / (m_SpeedType == SpeedType.MPH ? 2 : 4);
        if (m_Rigidbody.Speed > cap)
            m_Rigidbody.Velocity *= cap / m_Rigidbody.Speed;
    }

    void ScreechOnSlip()
    {
        for (var i = 0; i < m_WheelColliders.Count; i++)
        {
            var contact = m_WheelColliders[i].Contact.GetValueOrDefault();
            if (MathF.Abs(contact.ForwardSlip) < m_SlipLimit && MathF.Abs(contact.SidewaysSlip) < m_SlipLimit)
                m_WheelEffects[i].StopAudio();
            else if (!m_WheelEffects.Any(effects => effects.PlayingAudio))
                m_WheelEffects[i].PlayAudio();
        }
    }

    void ControlTraction()
    {
        var step = TractionStep * m_TractionControl;
        for (var i = DrivenWheels.First; i < DrivenWheels.Below; i++)
        {
            var spins = m_WheelColliders[i].Contact?.ForwardSlip >= m_SlipLimit && m_CurrentTorque >= 0;
            m_CurrentTorque = spins ? m_CurrentTorque - step : MathF.Min(m_CurrentTorque + step, m_FullTorqueOverAllWheels);
        }
    }
}

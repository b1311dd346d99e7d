namespace Vortello.Game;

/// <summary>A car on four sprung wheels that always drives at full throttle, and is steered and slid by others.</summary>
public sealed partial class CarController : Component
{
    /// <summary>The name of the player's car.</summary>
    public const string PlayerName = "car";

    /// <summary>The seconds before the countdown's first figure, and the number of figures, one a second.</summary>
    public const int SecondsBeforeCountdown = 2, CountdownFrom = 3;

    const float FullThrottle = 320000;
    const float HandbrakeOn = 1024;

    /// <summary>This close to the top speed the drive step is skipped.</summary>
    const float TopSpeedMargin = 10;

    const int BlinkSteps = 16;
    const float SecondsPerBlinkStep = 0.07f;

    /// <summary>The handbrake input.</summary>
    float hbindex;

    /// <summary>Whether the start has been given: no wheel gets torque before.</summary>
    bool driveType;

    /// <summary>The two front wheels, then the two rear ones.</summary>
    public required IReadOnlyList<PhysicsWheel> m_WheelColliders { get; init; }

    /// <summary>The visible wheels, in the same order.</summary>
    public required IReadOnlyList<SceneObject> m_WheelMeshes { get; init; }

    public required IReadOnlyList<WheelEffects> m_WheelEffects { get; init; }

    public required RigidBody m_Rigidbody { get; init; }

    public required Vector3 m_CentreOfMassOffset { get; init; }

    /// <summary>In the unit of <see cref="CurrentSpeed"/>.</summary>
    public float m_Topspeed { get; init; } = 200;

    /// <summary>What blinks after the car has been put back on its route.</summary>
    public required IReadOnlyList<MeshView> parts { get; init; }

    /// <summary>The countdown figure, which only the player's car needs.</summary>
    public Label? backTime { get; init; }

    /// <summary>The steering input, from -1 to 1.</summary>
    public float wangle { get; set; }

    /// <summary>Twice the metres a second, whatever the unit of the speed cap.</summary>
    public float CurrentSpeed => m_Rigidbody.Speed * 2;

    /// <summary>Whether this is the player's car.</summary>
    bool carType => Owner.Name == PlayerName;

    /// <summary>Pulls the handbrake.</summary>
    public void BrakeOut()
    {
        hbindex = HandbrakeOn;
        if (carType)
            Owner.Send(nameof(CarColliderManager.SetDriftLerp));
        SendToRearWheels(nameof(WheelEffects.EnableiSkid));
    }

    /// <summary>Lets go of the handbrake.</summary>
    public void BrakeUnable()
    {
        hbindex = 0;
        SendToRearWheels(nameof(WheelEffects.EndSkidTrail));
    }

    public void WhellDirection(float value) => wangle = value;

    public void SetAutoDriveRival() => driveType = true;

    public void SetCarMiddle() => Run(CarShowable());

    protected override void OnStart()
    {
        m_Rigidbody.CentreOfMass = m_CentreOfMassOffset;
        m_CurrentTorque = m_FullTorqueOverAllWheels * (1 - m_TractionControl);
        if (carType && backTime is not null)
            Run(CountDown(backTime));
    }

    protected override void OnFrame()
    {
        if (World.Keys.WentDown(Key.V))
            SetCarMiddle();

        if (CurrentSpeed < m_Topspeed - TopSpeedMargin)
            Move(wangle, FullThrottle, footbrake: 0, hbindex);
    }

    void SendToRearWheels(string message)
    {
        m_WheelColliders[2].Owner.Send(message);
        m_WheelColliders[3].Owner.Send(message);
    }

    IEnumerable<Wait> CountDown(Label figure)
    {
        yield return Wait.Seconds(SecondsBeforeCountdown);
        figure.Owner.Show();
        for (var left = CountdownFrom; left > 0; left--)
        {
            figure.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        figure.Owner.Hide();
        driveType = true;
    }

    IEnumerable<Wait> CarShowable()
    {
        for (var step = 0; step < BlinkSteps; step++)
        {
            foreach (var part in parts)
                part.Enabled = step % 2 == 1;
            yield return Wait.Seconds(SecondsPerBlinkStep);
        }

        m_Rigidbody.IsRotationLocked = false;
    }
}

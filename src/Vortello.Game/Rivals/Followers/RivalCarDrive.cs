namespace Vortello.Game;

/// <summary>A slow car that chases an eye point, tilts with the ground, and brakes for curves when it is told of them.</summary>
public sealed class RivalCarDrive : Component
{
    const float StartSpeed = 8;
    const float GainPerFrame = 0.2f;
    const float CurveSpeed = 24;
    const float SecondsOfBraking = 1;
    const float SecondsPerBrakingStep = 0.02f;
    const float SecondsOfCopy = 2;
    const float GroundReach = 64;
    const float LevelWithin = 0.1f;
    const float TiltRate = 2;

    /// <summary>The copy of <see cref="head"/> that is chased through a sharp curve, in place of the eye.</summary>
    SceneObject? sharpPoint;

    /// <summary>The distance under which that copy is dropped.</summary>
    int skidTime;

    /// <summary>The speed that is lost in one step of braking.</summary>
    float speRate;

    /// <summary>The front right, front left and one rear wheel. The ground is measured from their parents.</summary>
    public required IReadOnlyList<SceneObject> wheels { get; init; }

    /// <summary>The template of the point that marks a sharp curve.</summary>
    public required SceneObject head { get; init; }

    /// <summary>The eye point.</summary>
    public required SceneObject ieye { get; init; }

    /// <summary>In units a second.</summary>
    public float carSpeed { get; private set; } = StartSpeed;

    /// <summary>The top speed.</summary>
    public float speedLmt { get; private set; }

    /// <summary>The point that is chased now.</summary>
    public SceneObject noeye => sharpPoint ?? ieye;

    /// <summary>Whether it is in a sharp curve.</summary>
    public bool curveState => sharpPoint is not null;

    public void ThereCurve() => Run(SpeedLower(World.Dice.Next(16, 32)));

    public void ThereSharp()
    {
        var copy = head.Copy();
        copy.Position = noeye.Position;
        (sharpPoint, skidTime) = (copy, World.Dice.Next(16, 32));
        Run(SpeedLower(World.Dice.Next(32, 64)));
        After(SecondsOfCopy, copy.Destroy);
    }

    public void OnHollow() => carSpeed /= 2;

    /// <summary>Turns toward an object: at once, except in the first quarter second of play.</summary>
    public void RotateToPoint(SceneObject point) => Owner.Rotation =
        Rotations.Slerp(Owner.Rotation, Rotations.Facing(point.Position - Owner.Position), 4 * (float)World.Time.Seconds);

    protected override void OnStart() => speedLmt = World.Dice.Next(44, 64);

    protected override void OnFrame()
    {
        if (curveState && Owner.WholeDistanceTo(noeye) < skidTime)
            sharpPoint = null;

        Owner.MoveToward(noeye, carSpeed);
        if (carSpeed < speedLmt)
            carSpeed += GainPerFrame;

        SetBalance();
    }

    protected override void OnContactEnd(Shape other)
    {
        var collider = Owner.Get<Volume>();
        (collider.IsSolid, collider.Watches) = (false, Watch.Triggers);
    }

    void SetBalance()
    {
        var (right, left, rear) = (HeightOf(wheels[0]), HeightOf(wheels[1]), HeightOf(wheels[2]));
        Tilt(Vector3.UnitZ, right - left);
        Tilt(Vector3.UnitX, left - rear);
    }

    void Tilt(Vector3 axis, float difference)
    {
        if (MathF.Abs(difference) > LevelWithin)
            Owner.Turn(axis, MathF.Sign(difference) * TiltRate * FrameTime);
    }

    float HeightOf(SceneObject wheel) => wheel[".."].Probe(-Vector3.UnitY, GroundReach)?.Distance ?? 0;

    IEnumerable<Wait> SpeedLower(int hundredths)
    {
        speRate = hundredths / 100f;
        for (var until = World.Time.Seconds + SecondsOfBraking; World.Time.Seconds < until;)
        {
            if (carSpeed > CurveSpeed)
                carSpeed -= speRate;

            yield return Wait.Seconds(SecondsPerBrakingStep);
        }

        sharpPoint = null;
    }
}

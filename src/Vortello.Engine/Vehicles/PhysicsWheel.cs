namespace Vortello.Engine;

/// <summary>
/// A sprung wheel that carries and drives the <see cref="RigidBody"/> above it. Its object is the spring's top.
/// </summary>
public sealed class PhysicsWheel : Component
{
    /// <summary>Slip is measured against at least this speed, since at a standstill any movement is infinite slip.</summary>
    const float LeastSlipSpeed = 0.5f;

    /// <summary>The radians a second beyond which no torque spins a wheel.</summary>
    const float FastestSpin = 400;

    /// <summary>How many times stiffer than the spring the stop at the end of its travel is.</summary>
    const float StopStiffness = 20;

    Vector3 mount;
    RayHit? ground;
    float load;
    float spin;
    float rolledAngle;

    public required float Radius { get; init; }

    /// <summary>How far the hub hangs below the spring's top when it carries nothing.</summary>
    public required float Travel { get; init; }

    /// <summary>In newtons for each metre of compression.</summary>
    public required float Spring { get; init; }

    /// <summary>In newtons for each metre a second.</summary>
    public required float Damper { get; init; }

    /// <summary>The load in newtons for which the friction curves hold. Grip grows with the load.</summary>
    public required float RatedLoad { get; init; }

    public required FrictionCurve ForwardFriction { get; set; }

    public required FrictionCurve SidewaysFriction { get; set; }

    public float Mass { get; init; } = 15;

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => spin / MathF.Tau * 60;

    /// <summary>How far the spring is pressed in.</summary>
    public float Compression { get; private set; }

    /// <summary>Null while the wheel is in the air.</summary>
    public WheelContact? Contact { get; private set; }

    public Vector3 HubPosition => Owner.Position - Owner.Up * (Travel - Compression);

    public Quaternion HubRotation => Owner.Rotation * Rotations.FromAngles(float.RadiansToDegrees(rolledAngle), SteerAngle, 0);

    float Inertia => Mass * Radius * Radius / 2;

    /// <summary>Looks for the ground once in a step. The substeps take it for a plane.</summary>
    internal void FindGround(RigidBody body)
    {
        mount = body.Owner.ToLocal(Owner.Position);
        ground = Scene.Collisions.Cast(Owner.Position, -Owner.Up, 2 * (Travel + Radius), ignoring: body.Owner);
    }

    internal void MeasureSpring(RigidBody body)
    {
        (Compression, load, Contact) = (0, 0, null);
        if (ground is not { Normal: var normal } plane)
            return;

        var (top, up) = (body.PointAt(mount), body.DirectionOf(Vector3.UnitY));
        var reach = Vector3.Dot(top - plane.Point, normal) / Vector3.Dot(up, normal);
        var pressed = Travel + Radius - reach;
        if (!(pressed > 0 && reach > 0))
            return;

        var point = top - up * reach;
        var sinking = -Vector3.Dot(body.VelocityAt(point), normal);
        load = MathF.Max(Spring * (pressed + StopStiffness * MathF.Max(pressed - Travel, 0)) + Damper * sinking, 0);
        (Compression, Contact) = (MathF.Min(pressed, Travel), new(point, normal, 0, 0));
    }

    internal void Carry(RigidBody body, float seconds)
    {
        if (Contact is { } contact)
            body.Push(contact.Point, contact.Normal * (load * seconds));
    }

    internal void Roll(RigidBody body, float seconds)
    {
        spin = Math.Clamp(spin + MotorTorque / Inertia * seconds, -FastestSpin, FastestSpin);
        var braking = BrakeTorque * seconds / Inertia;
        if (Contact is { } contact)
            Contact = Grip(body, contact, braking, seconds);
        else
            spin -= Math.Clamp(spin, -braking, braking);

        rolledAngle = (rolledAngle + spin * seconds) % MathF.Tau;
    }

    // The tyre gives the impulse that would end its slip, as far as its grip allows. Never giving more than that is what
    // keeps a standing car still.
    WheelContact Grip(RigidBody body, WheelContact contact, float braking, float seconds)
    {
        var heading = body.DirectionOf(new(Angles.Sin(SteerAngle), 0, Angles.Cos(SteerAngle)));
        var right = Vector3.Normalize(Vector3.Cross(contact.Normal, heading));
        var forward = Vector3.Cross(right, contact.Normal);
        var velocity = body.VelocityAt(contact.Point);
        var (along, across) = (Vector3.Dot(velocity, forward), Vector3.Dot(velocity, right));
        var scale = MathF.Max(MathF.Abs(along), LeastSlipSpeed);
        var bodyYield = MathF.Max(body.Yield(contact.Point, forward), 1e-9f);

        // The wheel stands still if the brake can hold it against the drag of the ground; if not, the brake gives its all.
        var most = MostImpulse(new Vector2(-along, across) / scale, seconds);
        var impulse = Math.Clamp(-along / bodyYield, -most.X, most.X);
        var toHold = spin - impulse * Radius / Inertia;
        if (MathF.Abs(toHold) <= braking)
        {
            spin = 0;
        }
        else
        {
            spin -= MathF.CopySign(braking, toHold);
            most = MostImpulse(new Vector2(spin * Radius - along, across) / scale, seconds);
            impulse = Math.Clamp((spin * Radius - along) / (bodyYield + Radius * Radius / Inertia), -most.X, most.X);
            spin -= impulse * Radius / Inertia;
        }

        var sideways = Math.Clamp(-across / MathF.Max(body.Yield(contact.Point, right), 1e-9f), -most.Y, most.Y);
        body.Push(contact.Point, forward * impulse + right * sideways);
        return contact with { ForwardSlip = (spin * Radius - along) / scale, SidewaysSlip = across / scale };
    }

    /// <summary>The grip forward and sideways. The two share one tyre: a wheel that spins or is locked hardly steers.</summary>
    Vector2 MostImpulse(Vector2 slip, float seconds)
    {
        var share = Vector2.Abs(slip) / new Vector2(ForwardFriction.PeakSlip, SidewaysFriction.PeakSlip);
        var total = share.Length();
        if (total == 0)
            return default;

        var grip = new Vector2(
            ForwardFriction.GripAt(total * ForwardFriction.PeakSlip), SidewaysFriction.GripAt(total * SidewaysFriction.PeakSlip));
        return grip * share * (load / RatedLoad * seconds / total);
    }
}

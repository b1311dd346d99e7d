namespace Vortello.Engine;

/// <summary>
/// Moves its object by forces, in metres, kilograms and seconds. The wheels below it carry it, and the balls on it are its
/// hull. The rules may place and turn the object between steps; the body goes on from there.
/// </summary>
public sealed partial class RigidBody : Component
{
    public const float Gravity = 9.81f;

    /// <summary>Springs and tyres are far stiffer than one frame can follow.</summary>
    const int Substeps = 8;

    const float Substep = GameTime.FrameSeconds / Substeps;

    PhysicsWheel[] wheels = [];
    Vector3 centre;
    Quaternion rotation = Quaternion.Identity;

    public required float Mass { get; init; }

    /// <summary>The size of the solid block that is as hard to turn as this body.</summary>
    public required Vector3 Bulk { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 CentreOfMass { get; set; }

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; init; }

    public float AngularDrag { get; init; } = 0.05f;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis that it turns about, as long as the radians that it turns in a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>While true, no force turns it.</summary>
    public bool IsRotationLocked { get; set; }

    /// <summary>Whether it is held fast, as on a test bench. Its wheels still turn.</summary>
    public bool IsAnchored { get; init; }

    public float Speed => Velocity.Length();

    /// <summary>The velocity as seen from the driver's seat: z is forward.</summary>
    public Vector3 OwnVelocity => Vector3.Transform(Velocity, Quaternion.Conjugate(Owner.Rotation));

    Vector3 Inertia => Mass / 12 * (new Vector3(Bulk.LengthSquared()) - Bulk * Bulk);

    /// <summary>Where a point and a direction of the object's own space are in the middle of a step.</summary>
    internal Vector3 PointAt(Vector3 ownPoint) => centre + Vector3.Transform(ownPoint - CentreOfMass, rotation);

    internal Vector3 DirectionOf(Vector3 ownDirection) => Vector3.Transform(ownDirection, rotation);

    internal Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - centre);

    /// <summary>The speed that a point gains along a direction from an impulse of 1 along it.</summary>
    internal float Yield(Vector3 point, Vector3 direction)
    {
        var leverage = Vector3.Cross(point - centre, direction);
        return IsAnchored ? 0 : 1 / Mass + Vector3.Dot(leverage, SpinFrom(leverage));
    }

    internal void Push(Vector3 point, Vector3 impulse)
    {
        if (IsAnchored)
            return;

        Velocity += impulse / Mass;
        AngularVelocity += SpinFrom(Vector3.Cross(point - centre, impulse));
    }

    protected override void OnStart()
    {
        wheels = [.. Owner.AndDescendants().SelectMany(part => part.Components.OfType<PhysicsWheel>())];
        hull = [.. Owner.Components.OfType<BallShape>()];
    }

    protected override void OnPhysicsStep()
    {
        ReadPose();
        if (IsRotationLocked)
            AngularVelocity = Vector3.Zero;

        foreach (var wheel in wheels)
            wheel.FindGround(this);
        for (var i = 0; i < Substeps; i++)
            TakeSubstep();

        WritePose();
        ResolveContacts();
    }

    void TakeSubstep()
    {
        // All dampers must feel the same motion, so nothing pushes until every spring is measured.
        foreach (var wheel in wheels)
            wheel.MeasureSpring(this);

        Push(centre, -Vector3.UnitY * (Mass * Gravity * Substep));
        foreach (var wheel in wheels)
            wheel.Carry(this, Substep);
        foreach (var wheel in wheels)
            wheel.Roll(this, Substep);

        Velocity *= 1 - Drag * Substep;
        AngularVelocity *= 1 - AngularDrag * Substep;
        centre += Velocity * Substep;
        rotation = Quaternion.Normalize(new Quaternion(AngularVelocity * (Substep / 2), 1) * rotation);
    }

    Vector3 SpinFrom(Vector3 angularImpulse) =>
        IsRotationLocked ? default : DirectionOf(Vector3.Transform(angularImpulse, Quaternion.Conjugate(rotation)) / Inertia);

    void ReadPose() => (centre, rotation) = (Owner.ToWorld(CentreOfMass), Owner.Rotation);

    void WritePose() => (Owner.Rotation, Owner.Position) = (rotation, PointAt(Vector3.Zero));
}

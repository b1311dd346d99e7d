namespace Vortello.Engine;

// Where an object stands: x is right, y up and z forward. "Local" means as seen from the parent. The pose in the world is
// worked out only when somebody asks for it.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3? localAngles = Vector3.Zero;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isStale = true;

    /// <summary>Raised when the pose in the world first changes after it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;

            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;

            (localRotation, localAngles) = (value, null);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;

            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>(Pitch, yaw, roll) in degrees. Each reads from 0 up to 360, and otherwise exactly as it was set.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ??= Rotations.ToAngles(localRotation);
        set
        {
            var wrapped = new Vector3(Angles.Wrap(value.X), Angles.Wrap(value.Y), Angles.Wrap(value.Z));
            if (localAngles == wrapped)
                return;

            LocalRotation = Rotations.FromAngles(value);
            localAngles = wrapped;
        }
    }

    /// <summary>The local yaw from 0 up to 360. Setting it leaves no pitch and no roll.</summary>
    public float LocalYaw
    {
        get => LocalAngles.Y;
        set => LocalAngles = new(0, value, 0);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale)
                WorkOutWorldPose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The lengths of the object's three axes in the world.</summary>
    public Vector3 Scale => new(WorldMatrix.X.Length(), WorldMatrix.Y.Length(), WorldMatrix.Z.Length());

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
                WorkOutWorldPose();
            return ref worldMatrix;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.TransformNormal(worldPoint - Position, inverse) : default;

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    /// <summary>Turns upright to face a point. At the point itself nothing changes.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Facing(point - Position);
    }

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Turn(Vector3 ownAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(ownAxis, degrees));

    /// <summary>Puts the object at its parent's origin, unturned and at scale 1.</summary>
    public void ResetPose() => (LocalPosition, LocalAngles, LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    // Everything below a stale object is stale already, so a branch is walked once however often it moves.
    void MarkMoved()
    {
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.MarkMoved();
    }

    void WorkOutWorldPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        isStale = false;
    }
}

namespace Vortello.Game;

/// <summary>The ways in which the kit's visible wheels follow the wheels that carry the car.</summary>
static class WheelPoses
{
    /// <summary>The length of a ray that is to find the ground however far below it lies.</summary>
    public const float AnyDistance = 100000;

    public static void CopyHubs(IReadOnlyList<PhysicsWheel> wheels, IReadOnlyList<SceneObject> visible)
    {
        for (var i = 0; i < wheels.Count; i++)
            (visible[i].Position, visible[i].Rotation) = (wheels[i].HubPosition, wheels[i].HubRotation);
    }

    /// <summary>Stands a visible wheel on the ground, or lets it hang if a ray of this length finds none.</summary>
    public static void Stand(SceneObject visible, PhysicsWheel wheel, float rayLength)
    {
        var (top, up) = (wheel.Owner.Position, wheel.Owner.Up);
        visible.Position = wheel.Scene.Collisions.Cast(top, -up, rayLength, wheel.Owner.Root) is { } hit
            ? hit.Point + up * wheel.Radius
            : top - up * wheel.Travel;
    }

    public static void Spin(SceneObject visible, PhysicsWheel wheel, bool steers)
    {
        var (pitch, yaw, roll) = (visible.LocalAngles.X, visible.LocalAngles.Y, visible.LocalAngles.Z);
        var turned = wheel.Rpm / 60 * 360 * wheel.World.Time.Delta;
        visible.LocalAngles = new(pitch + turned, steers ? wheel.SteerAngle - roll : yaw, roll);
    }
}

namespace Vortello.Game;

/// <summary>Where a racer sits on the seat joint of each car, in the garage and in a race alike.</summary>
public static class Seats
{
    static readonly (Vector3 Offset, float Yaw)[] ByCarId =
    [
        (new(-24.84f, -7, 0), 90),
        (new(-32, -8.4f, 0), 90),
        (new(0, -5.4f, -31), 0),
        (new(0, -2.8f, -9.6f), 0),
        (new(0, -3.4f, -0.8f), 0),
        (new(0, -1.4f, -5.6f), 0),
        (new(0, 26.8f, -3.8f), 0),
        (new(0, 12.4f, -10.4f), 0),
        (new(0, 2.6f, -10.2f), 0),
        (new(0, 10.6f, -4.8f), 0),
        (new(0, 13.6f, -1.4f), 0),
    ];

    /// <summary>The racer's local position and yaw on a car's joint. An unknown car seats like car 0.</summary>
    public static (Vector3 Offset, float Yaw) Of(int carId) => ByCarId[carId < ByCarId.Length ? carId : 0];

    /// <summary>Makes a racer a child of a car's seat joint and sits it down there. Its scale stays as it is.</summary>
    public static void ZuSetPosOnJoint(SceneObject racer, SceneObject joint, int carId)
    {
        racer.AttachTo(joint);
        (racer.LocalPosition, racer.LocalYaw) = Of(carId);
    }
}

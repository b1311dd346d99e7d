namespace Vortello.Content;

/// <summary>Where the camera wants to be: behind and above the car, between the walls, and looking down the road.</summary>
sealed class CameraSeat : Component
{
    /// <summary>
    /// The seat and the point that the camera faces, as seen from a car at rest. They put the horizon two fifths of the way down
    /// the picture, which leaves room for the landmarks, and the whole kart just above its lower edge.
    /// </summary>
    public static readonly Vector3 Seat = new(0, 226, -560), Aim = new(0, 116, 440);

    /// <summary>The boom trails further the faster the car goes. The seat moves up to take back this share of that.</summary>
    const float LagTakenBack = 0.76f;

    const float WallMargin = 90;

    /// <summary>A car that moves further than this in one frame has been put somewhere else, and the camera cuts to it.</summary>
    const float LongestStep = 300;

    const float NitroWidening = 9;
    const float WideningRate = 5;

    Vector3? carWas;

    public required SceneObject Car { get; init; }

    /// <summary>Rides at a fixed height over the road behind the car.</summary>
    public required SceneObject Mast { get; init; }

    public required SceneObject Boom { get; init; }

    /// <summary>The point ahead of the car that is worth looking at. It jerks with every touch.</summary>
    public required SceneObject Glance { get; init; }

    /// <summary>Is moved smoothly after <see cref="Glance"/>.</summary>
    public required SceneObject Gaze { get; init; }

    /// <summary>Follows <see cref="Gaze"/>, and is what the boom faces.</summary>
    public required SceneObject AimPoint { get; init; }

    public required Camera Lens { get; init; }

    /// <summary>From 0 at cruising speed or less to 1 at the nitro's top speed.</summary>
    static float Boost =>
        MathF.Max(MainCarDrive.carSpeed - MainCarDrive.speedLmt, 0) / (MainCarDrive.addednitro - MainCarDrive.speedLmt);

    static float MastToSeat => Seat.Y + Stance.Usual.RideHeight - iCarYController.RideHeight;

    /// <summary>Where the camera stands behind a car at rest, on any slope.</summary>
    public static Vector3 PlaceBehind(SceneObject car) => car.ToWorld(Seat with { Y = 0 }) + Vector3.UnitY * Seat.Y;

    protected override void OnStart() => Cut();

    protected override void OnFrame()
    {
        if (FrameTime == 0)
            return;
        var step = Car.Position - (carWas ?? Car.Position);
        carWas = Car.Position;
        if (step.Length() > LongestStep)
        {
            Cut();
            return;
        }

        var share = iCameraLookAt.Rate * FrameTime;
        var lag = Car.Forward * (Vector3.Dot(step, Car.Forward) / share);
        var wanted = PlaceBehind(Car);
        wanted.Y = MathF.Max(wanted.Y, Mast.Position.Y + MastToSeat);
        Owner.Position = BetweenWalls(wanted) + lag * LagTakenBack;
        Gaze.Position = Points.Lerp(Gaze.Position, Glance.Position + lag, share);
        Lens.FieldOfView = float.Lerp(Lens.FieldOfView, CameraRig.FieldOfView + NitroWidening * Boost, WideningRate * FrameTime);
    }

    void Cut()
    {
        Owner.Position = Boom.Position = BetweenWalls(PlaceBehind(Car));
        Gaze.Position = AimPoint.Position = Glance.Position;
        Boom.LookAt(AimPoint.Position);
    }

    Vector3 BetweenWalls(Vector3 place) => WallGuard.KeepClear(place, Car.Position with { Y = place.Y }, WallMargin, Car);
}

namespace Vortello.Content;

/// <summary>Where the camera wants to be: behind and above the car, and between the walls.</summary>
sealed class CameraSeat : Component
{
    /// <summary>The seat and the point that the camera faces, as seen from a car at rest.</summary>
    public static readonly Vector3 Seat = new(0, 222, -490), Aim = new(0, 45, 440);

    /// <summary>The boom trails further the faster the car goes. The seat moves up to take back this share of that.</summary>
    const float LagTakenBack = 0.66f;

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

    public required SceneObject AimPoint { get; init; }

    public required Camera Lens { get; init; }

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

        var lag = step / (iCameraLookAt.Rate * FrameTime);
        var wanted = PlaceBehind(Car);
        wanted.Y = MathF.Max(wanted.Y, Mast.Position.Y + MastToSeat);
        Owner.Position = BetweenWalls(wanted) + Car.Forward * (Vector3.Dot(lag, Car.Forward) * LagTakenBack);

        var boost = Math.Clamp((float)(MainCarDrive.carSpeed - MainCarDrive.speedLmt) / (MainCarDrive.addednitro - MainCarDrive.speedLmt), 0, 1);
        Lens.FieldOfView = float.Lerp(Lens.FieldOfView, CameraRig.FieldOfView + NitroWidening * boost, WideningRate * FrameTime);
    }

    void Cut()
    {
        Owner.Position = Boom.Position = BetweenWalls(PlaceBehind(Car));
        AimPoint.Position = Car.ToWorld(Aim);
        Boom.LookAt(AimPoint.Position);
    }

    /// <summary>Slides a place that lies behind a wall back out to its near side.</summary>
    Vector3 BetweenWalls(Vector3 place)
    {
        var from = Car.Position with { Y = place.Y };
        if (Scene.Collisions.Cast(from, place - from, Vector3.Distance(from, place) * 1.5f, Car) is not { } wall)
            return place;
        var shortfall = WallMargin - Vector3.Dot(place - wall.Point, wall.Normal);
        return shortfall > 0 && wall.Object.Name.Begins(ShapeNames.Wall) ? place + wall.Normal * shortfall : place;
    }
}

using static Vortello.Game.RigNames;

namespace Vortello.Game;

/// <summary>
/// The driver of the player's car. No forces act on the car: each frame it moves straight toward its steering target, turns
/// toward its turner and keeps its height over the road. The other files answer walls, racers, pickups, hits and the finish.
/// </summary>
public sealed partial class MainCarDrive : Component
{
    /// <summary>The speed that the ramp climbs to.</summary>
    public const int speedLmt = 2560;

    /// <summary>The speed at the start, and after most meetings with a wall.</summary>
    const int CrawlSpeed = 256;

    const int NormalGain = 32;
    const int RecoveryGain = 64;

    /// <summary>The player's racer index.</summary>
    const int ownId = RacerIndex.Player;

    /// <summary>The speed, in units a second.</summary>
    public static int carSpeed;

    /// <summary>What the ramp adds to the speed in each frame.</summary>
    public static int spdAx;

    /// <summary>Whether the car is bouncing back from a wall.</summary>
    public static bool setBack;

    /// <summary>Whether the car is rubbing along a wall that the player steers into.</summary>
    public static bool fricId;

    /// <summary>Whether the car is being pushed off a wall at its side.</summary>
    public static bool deepId;

    /// <summary>Whether hits are ignored: under a shield, in ice and after the finish.</summary>
    public static bool shildOn;

    /// <summary>The ride height: how far the wheel points are kept above the road.</summary>
    float gHeight;

    /// <summary>Whether the car has set off.</summary>
    bool raceCheck;

    /// <summary>The turner, whose rotation the car turns toward.</summary>
    public required SceneObject zuturner { get; init; }

    /// <summary>The steering target, which the car drives toward.</summary>
    public required SceneObject ieye { get; init; }

    /// <summary>The body.</summary>
    public required SceneObject zuCar { get; init; }

    /// <summary>The four wheel points.</summary>
    public required IReadOnlyList<SceneObject> woints { get; init; }

    public required SceneObject zuSkids { get; init; }

    /// <summary>A free marker: where a bounce or a push-off leads.</summary>
    public required SceneObject backPoint { get; init; }

    /// <summary>Its yaw is the direction of a bounce, and its child "point" lies ahead on it.</summary>
    public required SceneObject refBack { get; init; }

    /// <summary>Points along the road during a rub, and its child "point" lies ahead on it.</summary>
    public required SceneObject sideRef { get; init; }

    /// <summary>The route tracker.</summary>
    public required SceneObject pointRef { get; init; }

    /// <summary>The race camera, with the state "crashed" and the emitter "nitro".</summary>
    public required SceneObject zuCamera { get; init; }

    /// <summary>The power-up button of the heads-up display.</summary>
    public required SceneObject acBtns { get; init; }

    /// <summary>The race director.</summary>
    public required SceneObject hots { get; init; }

    /// <summary>The player of the race's sound cues.</summary>
    public required SceneObject insfx { get; init; }

    public DriveState zuRaceState { get; private set; }

    SceneObject WheelHolder => zuCar[Head][Wheels];

    SceneObject Display => acBtns[".."];

    /// <summary>Fits the ride height and the effects on the ground to the wheel set.</summary>
    public void SetForWheel()
    {
        var stance = Stance.Of(WheelHolder.Tag);
        (gHeight, zuCar[Shadow].LocalPosition, zuCar[Skids].LocalPosition, zuCar[Smokes].LocalPosition) = stance;
        SettleOnWheels();
    }

    internal static void ResetStatics()
    {
        (carSpeed, spdAx) = (0, 0);
        shildOn = false;
        LeaveWalls();
    }

    protected override void OnStart()
    {
        ResetStatics();
        (carSpeed, spdAx) = (CrawlSpeed, NormalGain);
        SetForWheel();
    }

    protected override void OnFrame()
    {
        if (!raceCheck && RaceController.IsRacing)
            ZUGoRaceStart();
        if (zuRaceState != DriveState.Driving)
            return;

        Move();
        ZuCheckGravity();
        if (World.TestKeys.WentDown(Key.Space))
            ClickedRocket();
    }

    void SettleOnWheels() => zuCar[Head][Model].Play($"wheel{WheelHolder.Tag}");

    void ZUGoRaceStart()
    {
        WheelHolder.Send(nameof(ZUWheelActivation.ZuWheelTurnable));
        zuCar[Skids].Show();
        zuRaceState = DriveState.Driving;
        raceCheck = true;
        zuCar.Play(BodyStates.Launch);
        zuturner.Send(nameof(ZUTurnerController.SetGyroscope));
    }
}

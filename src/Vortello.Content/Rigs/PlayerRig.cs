using static Vortello.Game.RigNames;

namespace Vortello.Content;

/// <summary>
/// The player's racer. Components run in the order in which they are added, so each frame goes from the steering through the
/// sensors to the driver, and only then to what follows the car.
/// </summary>
static partial class PlayerRig
{
    public const string RootName = "racer0";

    // The car travels toward a point that the turner swings. These two lengths decide how much of the steering angle acts at
    // once, as a slide, while the rest waits for the car to come round.
    const float TurnerAhead = 560;
    const float EyeAhead = 220;

    /// <summary>Adds the bare root, hidden until the line-up has given it a car.</summary>
    public static SceneObject AddRoot(Scene scene, TrackMark start)
    {
        var root = scene.Add(RootName, start.Position);
        (root.Rotation, root.Tag) = (start.Rotation, ShapeNames.PlayerTag);
        root.Hide();
        KartRig.AddBody(root, Stance.Usual.RideHeight);
        return root;
    }

    /// <summary>Makes a root drivable, and adds the camera that follows it.</summary>
    public static CameraRig Complete(SceneObject root, PlayerSurroundings around)
    {
        var body = root[Body];
        var clips = body.Add(new StatePlayer(PlayerClips.States));
        var camera = new CameraRig(root.Scene);
        var target = AddSteering(root, around.Route);
        AddProbes(root, target);
        AddSideSensors(body, clips);
        AddDriver(root, target, camera.Camera, around);
        AddFollowers(root, camera.Camera);
        AddEffects(root);
        camera.Follow(root);
        return camera;
    }

    /// <summary>Adds the turner, and returns the steering target.</summary>
    static SceneObject AddSteering(SceneObject root, SceneObject route)
    {
        var body = root[Body];
        var turner = root.Add(Turner, new(0, 0, TurnerAhead));
        var target = root.Add("ieye");
        turner.Add(new ZUTurnerController
        {
            bigEyes = target,
            reverse = SoundRigs.AddEngine(root),
            zuBadyion = root.Add(BodyReference),
            iLookRef = root.Add("iLookRef"),
            zuRoutes = route,
        });
        var eye = turner.Add("carEye", new(0, 0, EyeAhead));
        target.Add(new iEyeController { carEye = eye, casaEye = body[AimPoint], zuCar = body });
        return target;
    }

    static void AddDriver(SceneObject root, SceneObject target, SceneObject camera, PlayerSurroundings around)
    {
        var body = root[Body];
        var (wheelPoints, tracker) = (root.Add("wheelPoints"), root.Add("pointRef"));
        var (refBack, sideRef) = (AddPointer(root, "refBack"), AddPointer(root, "sideRef"));
        var backPoint = root.Scene.Add("backPoint");
        sideRef.Add(new ZuFriction());
        root.Add(new WallGuard { BouncePoint = backPoint, RubPoint = sideRef[MainCarDrive.PointAhead] });
        root.Add(new MainCarDrive
        {
            zuturner = root[Turner],
            ieye = target,
            zuCar = body,
            woints = KartRig.AddWheelPoints(wheelPoints),
            zuSkids = body.Add(Skids),
            backPoint = backPoint,
            refBack = refBack,
            sideRef = sideRef,
            pointRef = tracker,
            zuCamera = camera,
            acBtns = around.Interface[RaceUiNames.Display][RaceUiNames.PowerUpButton],
            hots = around.Director,
            insfx = around.Interface[SetInSfx.ObjectName],
        });
        root.Add(Balance).Add(new ZuCarManagement { zuWead = wheelPoints, zuCar = body });
        tracker.Add(new ZuSetRotEye
        {
            zuRoutes = around.Route,
            zuWrongTxt = around.Interface[WrongWayNotice.ObjectName],
            zuSideRef = sideRef,
            zuLook = root["zuLook"],
            zuBack = root.Add("zuBack"),
            tunn = around.Tunnel,
            carAnim = body.Get<StatePlayer>(),
        });
    }

    static SceneObject AddPointer(SceneObject root, string name)
    {
        var pointer = root.Add(name);
        pointer.Add(MainCarDrive.PointAhead, WallGuard.Ahead);
        return pointer;
    }

    static void AddFollowers(SceneObject root, SceneObject camera)
    {
        var (body, turner) = (root[Body], root[Turner]);
        body.Add(new ZuCarManager { zuspeye = body[Head][CrashEye], shadow = body[Shadow], smokes = KartRig.SmokesOf(body) });
        body.Add(new CameraCue { Camera = camera });
        body[Head][ModelReference].Add(new zuCasa());
        body[WheelReference].Add(new ZURotationReferans());
        root[Reverse].Add(new ZURotationReverse { zuturner = turner });

        // This acts only once the route tracker has aimed the pointer to realign the car.
        root["zuLook"].Add(new MainCarHeadController { tar = root });

        // It rewrites its rotation in every frame, so it can't share an object with a pointer that is aimed.
        root.Add("carHead").Add(new iCarHeadController { zuturner = turner });
    }
}

namespace Vortello.Content;

/// <summary>
/// The race camera: a boom that trails after a seat behind the car and faces a point ahead of it. On the boom the camera sways
/// with the player's touch and plays its clips, and a gimbal takes most of that sway out of the lens again.
/// </summary>
sealed class CameraRig
{
    public const string RootName = "racerCam";
    public const float FieldOfView = 60;

    /// <summary>
    /// Confetti, smoke and sparks that the camera flies through fade out nearer than this. It stops short of the kart and of
    /// the smoke from its tyres, which ride some 400 to 600 ahead of the lens.
    /// </summary>
    public const float ParticlesClearFrom = 360;

    readonly SceneObject boom;

    public CameraRig(Scene scene)
    {
        Root = scene.Add(RootName);
        Root.Hide();
        boom = Root.Add("boom");
        Camera = boom.Add("camera");
        Lens = Camera.Add(CameraClips.Mount).Add("lens");
        Lens.Add(new Camera { FieldOfView = FieldOfView, Near = 40, ParticlesClearFrom = ParticlesClearFrom });

        var speedLines = Camera.Add(ZuGameCamera.SpeedLines, new(0, 40, 1100));
        speedLines.Add(new ParticleEmitter(KartEffects.SpeedLines));
        speedLines.Hide();
    }

    /// <summary>Hidden until the fly-by ends.</summary>
    public SceneObject Root { get; }

    /// <summary>The object that the rules know as the camera.</summary>
    public SceneObject Camera { get; }

    /// <summary>The object that carries the camera proper.</summary>
    public SceneObject Lens { get; }

    public void Follow(SceneObject car)
    {
        var (swing, glance) = (boom.Add("swing"), car.Add("glance", CameraSeat.Aim));
        var swungPoint = glance.Add("swungPoint");
        swing.Add(new ZuCameraRef { zuTarget = swungPoint });
        var easedPoint = glance.Add("easedPoint");
        easedPoint.Add(new iCamHorController());
        easedPoint.Add(new ZuCamHorRef { zuTarget = swungPoint });

        var (seat, gaze, aim) = (Root.Add("seat"), Root.Add("gaze"), Root.Add("aim"));
        seat.Add(new CameraSeat
        {
            Car = car,
            Mast = AddMast(car),
            Glance = easedPoint,
            Gaze = gaze,
            AimPoint = aim,
            Boom = boom,
            Lens = Lens.Get<Camera>(),
        });
        aim.Add(new iCamHeadController { tar = gaze });
        boom.Add(new iCameraLookAt { tar = seat, zuCar = aim });

        Camera.Add(new StatePlayer(CameraClips.States));
        Camera.Add(new ZuGameCamera { posRef = swing });
        Lens.Add(new iBodyHeadController { zeroPnt = boom });
        Lens.Add(new iCameraController { zeroPnt = boom });
    }

    /// <summary>Adds a point that rides over the road behind the car, which keeps the camera clear of a hill.</summary>
    SceneObject AddMast(SceneObject car)
    {
        var rider = car.Add("mastRider", new(0, iCarYController.RideHeight - Stance.Usual.RideHeight, -260));
        var hip = rider.Add("hip");
        hip.Add(new iCarYController { zuHip = [hip, hip] });
        var mast = Root.Add("mast");
        mast.Add(new ZuCamEyer { zuTarget = rider });
        return mast;
    }
}

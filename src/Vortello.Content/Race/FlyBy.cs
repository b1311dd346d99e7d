namespace Vortello.Content;

/// <summary>The flight over the track before a race: three sweeps, then round the player's car to a place behind it.</summary>
static class FlyBy
{
    public const string ObjectName = "flyBy";

    const float SweepSeconds = 1.9f;
    const float ArrivalSeconds = 2.2f;
    const float TrainingArrivalSeconds = 3.4f;

    public static void Add(TrackLayout layout, string title, SceneObject controller, SceneObject player, SceneObject readySound)
    {
        // A sweep may look into the tunnel, whose inside is otherwise hidden until the player's car comes near.
        var tunnel = player.Scene.Every<ZuSetRotEye>().First().tunn;
        var states = new AnimationStates();
        foreach (var (number, shot) in layout.FlyBy.Index())
            states.Add(ActCam.ClipName(number), Sweep(shot, number).Drive((_, _) => tunnel?.Show()));
        states.Add(ActCam.ClipName(ActCam.ArrivalClip), Arrival(player, ArrivalSeconds).Drive((_, _) => tunnel?.Hide()));
        states.Add(ActCam.ClipName(ActCam.TrainingClip), Arrival(player, TrainingArrivalSeconds));

        var camera = player.Scene.Add(ObjectName);
        camera.Add(new Camera
        {
            FieldOfView = CameraRig.FieldOfView,
            Near = 40,
            ParticlesClearFrom = CameraRig.ParticlesClearFrom,
        });
        camera.Add(new StatePlayer(states));
        camera.Add(new SkipKeys());
        var overlay = FlyByOverlay.Add(player.Scene, title);
        camera.Add(new ActCam { rController = controller, outsfx = readySound, artpanel = overlay });
    }

    static Clip Sweep(FlyByShot shot, int number)
    {
        var clip = new Clip(SweepSeconds)
            .Drive((camera, time) => (camera.Position, camera.Rotation) = shot.At(time / SweepSeconds))
            .Send(SweepSeconds, nameof(ActCam.EndVision), number + 1);
        return number == 0 ? clip.Send(0, nameof(ActCam.OpenPan)) : clip;
    }

    static Clip Arrival(SceneObject player, float seconds) => new Clip(seconds)
        .Drive((camera, time) => Circle(camera, player, Ease.Smooth.At(time / seconds)))
        .Send(0.2f, nameof(ActCam.ReadySfx))
        .Send(0.4f, nameof(ActCam.ClosePan))
        .Send(seconds, nameof(ActCam.EnableGameCam));

    /// <summary>From a close look at the racer's face to exactly where the race camera takes over.</summary>
    static void Circle(SceneObject camera, SceneObject player, float along)
    {
        var yaw = float.Lerp(155, 0, along);
        var seat = CameraSeat.PlaceBehind(player) - player.Position;
        var offset = Vector3.Transform(seat with { Y = 0 }, Rotations.FromAngles(0, yaw, 0)) * float.Lerp(0.75f, 1, along);
        camera.Position = player.Position + offset + Vector3.UnitY * float.Lerp(70, seat.Y, along * along);
        camera.LookAt(Vector3.Lerp(player.ToWorld(new(0, 15, 0)), player.ToWorld(CameraSeat.Aim), along * along * along));
    }
}

using static Vortello.Game.BodyStates;

namespace Vortello.Content;

/// <summary>The states of the player's body, with the events that the rules wait for.</summary>
/// <remarks>
/// Any clip may be cut short by another, so an event that ends something is sent without fail. And a body that isn't free skips
/// a jump, so idle moves follow only other moves and never interrupt plain driving.
/// </remarks>
static class PlayerClips
{
    /// <summary>Just long enough to clear a pool. The steering is frozen in the air, so longer flights end in walls.</summary>
    const float ShortFlightSeconds = 0.7f, LongFlightSeconds = 0.8f;

    const float Melt = 0.06f;

    public static readonly AnimationStates States = Build();

    static AnimationStates Build()
    {
        var states = new AnimationStates()
            .Add(Free, KartClips.Hum(), blend: Melt)
            .Add(OnTheGrid, KartClips.Rev())
            .Add(ShortJump, Airborne(KartClips.Jump(70, ShortFlightSeconds), nameof(ZuGameCamera.ZuZipZip)), then: "landed")
            .Add(LongJump, Airborne(KartClips.Jump(100, LongFlightSeconds, 360), nameof(ZuGameCamera.ZuZiplong)), then: "landed")
            .Add("landed", Clip.Still, then: Free)
            .Add(Tumble, Hit(KartClips.Tumble(height: 120, seconds: 0.7f)), then: "landed", blend: Melt)
            .Add(Finishes[0], Parking(KartClips.Pirouette()), blend: Melt)
            .Add(Finishes[1], Parking(KartClips.TwoWheels()), blend: Melt);
        foreach (var (name, clip) in BriefMoves())
            states.Add(name, clip, then: Free, blend: Melt);
        return states;
    }

    static (string Name, Clip Clip)[] BriefMoves() =>
    [
        (Launch, ThenIdle(KartClips.Wheelie().SendWithoutFail(0, nameof(ZuCarManager.ZuNotAir)))),
        (SmallDrop, KartClips.Hop(1, 0.12f)),
        (BigDrop, KartClips.Hop(2.5f, 0.16f)),
        (LeftWall, Crash(-1)),
        (RightWall, Crash(1)),
        (LeftPushOff, PushOff(-1)),
        (RightPushOff, PushOff(1)),
        (LeftBump, KartClips.Knock(-1, 0.7f)),
        (RightBump, KartClips.Knock(1, 0.7f)),
        (RearBump, KartClips.Shove()),
        (Dip, KartClips.Dip(nod: 4).Send(0, nameof(CameraCue.CueCamera), nameof(ZuGameCamera.ZuDownDown))),
        (Idles[1], KartClips.Dip(nod: 1, lean: 4)),
        (Idles[2], KartClips.Dip(nod: 1, lean: -4)),
        (Idles[3], KartClips.Hop(3, 0.2f)),
        (Idles[4], KartClips.Hop(5, 0.26f)),
    ];

    static Clip ThenIdle(Clip clip) => clip.Send(clip.Seconds, nameof(ZuCarManager.ZuChooseAnim));

    /// <summary>Brings the skid marks back after a mishap, which the rules do by themselves only after a bounce.</summary>
    static Clip ThenSkids(Clip clip) => clip.SendTo("..", clip.Seconds / 2, nameof(MainCarDrive.ZuDisableSkids));

    /// <summary>Has the front wheels follow the head for a clip, wrenched to one side or straight.</summary>
    static Clip WheelsLocked(Clip clip, int glance = 0) => clip
        .Send(0, nameof(ZuCarManager.ZuEnableCrashId), glance)
        .SendWithoutFail(clip.Seconds, nameof(ZuCarManager.ZuDisableCrashId));

    static Clip Crash(int side) => ThenIdle(WheelsLocked(KartClips.Knock(side), glance: side < 0 ? 1 : 2));

    static Clip PushOff(int side)
    {
        var clip = KartClips.Knock(side, 0.6f);
        return ThenSkids(clip).Send(clip.Seconds, nameof(ZuCarManager.SetDeepId));
    }

    static Clip Airborne(Clip clip, string cameraMove) => WheelsLocked(clip)
        .Send(0, nameof(ZuCarManager.ZuOnAir))
        .Send(0, nameof(ZuCarManager.UpShadow))
        .Send(0, nameof(CameraCue.CueCamera), cameraMove)
        .SendWithoutFail(clip.Seconds - KartClips.LandingSeconds, nameof(ZuCarManager.ZuNotAir));

    static Clip Hit(Clip clip) => WheelsLocked(ThenSkids(clip))
        .SendWithoutFail(0, nameof(ZuCarManager.RocketShot))
        .Send(0, nameof(CameraCue.CueCamera), nameof(ZuGameCamera.ZuUping))
        .SendWithoutFail(clip.Seconds, nameof(ZuCarManager.RocketFall));

    static Clip Parking(Clip clip) => WheelsLocked(clip)
        .Send(clip.Seconds, nameof(ZuCarManager.DownShadow))
        .Send(clip.Seconds, nameof(ZuCarManager.DisCollider))
        .Send(clip.Seconds, nameof(ZuCarManager.TheEnd));
}

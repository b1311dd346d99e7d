/*
 * Defines the camera's state table, which CameraRig plays on the camera object. The clips move
 * just the mount below it, so they add to whatever sway the camera itself has.
 */
namespace Vortello.Content;

/// <summary>The race camera's own moves: it shakes, and rises and dips with the car.</summary>
static class CameraClips
{
    /// <summary>The child of the camera that the clips move.</summary>
    public const string Mount = "mount";

    const string Rest = "rest";
    const float CraneHeight = 110;

    /// <summary>
    /// Climb, Top and Descent share CraneHeight so that they join without a jump: up to 110, held
    /// there, then down to 55, with the blend to Rest covering what remains.
    /// </summary>
    public static readonly AnimationStates States = new AnimationStates()
        .Add(Rest, Clip.Still, blend: 0.3f)
        .Add(ZuGameCamera.Shake, Shake(16, 0.18f).Send(0.18f, nameof(ZuGameCamera.ZuCrashed)))
        .Add(ZuGameCamera.Jolt, Shake(6, 0.18f), then: Rest)
        .Add(ZuGameCamera.ShortSwoop, Swoop(110, 0.95f), then: Rest, blend: 0.1f)
        .Add(ZuGameCamera.LongSwoop, Swoop(170, 1.05f), then: Rest, blend: 0.1f)
        .Add(ZuGameCamera.Dip, Rise(0, -14, 0.15f).Send(0.15f, nameof(ZuGameCamera.ZuDownUp)))
        .Add(ZuGameCamera.Climb, Rise(0, CraneHeight, 0.35f).Send(0.35f, nameof(ZuGameCamera.ZuUped)), blend: 0.1f)
        .Add(ZuGameCamera.Top, Rise(CraneHeight, CraneHeight, 0.1f).Send(0.1f, nameof(ZuGameCamera.ZuUpUp)))
        .Add(ZuGameCamera.Descent, Rise(CraneHeight, CraneHeight / 2, 0.25f).Send(0.25f, nameof(ZuGameCamera.ZuUpDown)))
        .On(ZuGameCamera.DipOver, from: ZuGameCamera.Dip, to: Rest)
        .On(ZuGameCamera.DescentOver, from: ZuGameCamera.Descent, to: Rest);

    /// <summary>
    /// Two whole waves sideways and three upward, at half the size, bring the mount back to its
    /// start.
    /// </summary>
    static Clip Shake(float size, float seconds) => new Clip(seconds)
        .Move(Mount, time => new Vector3(Angles.Sin(time / seconds * 720), Angles.Sin(time / seconds * 1080) / 2, 0) * size);

    /// <summary>
    /// Peaks at 42% of the time, so the rise is quicker than the fall: 0.4 of 0.95 seconds.
    /// </summary>
    static Clip Swoop(float height, float seconds) =>
        new Clip(seconds).Move(Mount, (0, 0, 0, 0), (seconds * 0.42f, 0, height, 0), (seconds, 0, 0, 0));

    static Clip Rise(float from, float to, float seconds) => new Clip(seconds).Move(Mount, (0, 0, from, 0), (seconds, 0, to, 0));
}

/*
 * Builds one table of animation states that RacerFigure gives to every racer's StatePlayer. Clips
 * address joints by the path constants of RacerFigure, so they fit any design built on that
 * skeleton. Small helpers take a clip and layer more onto it: Wagging, ArmsUp, Blinking and
 * Feeling add swings, raised arms, blink events and a change of face. Clips also send events,
 * named after methods of ZuCharacterManager, at set times, which ties the game's logic to these
 * lengths.
 */
using static Vortello.Content.RacerFigure;
using static Vortello.Game.RacerStates;

namespace Vortello.Content;

/// <summary>How every racer moves. A side is 1 for right and -1 for left.</summary>
static class RacerClips
{
    const float IdleSeconds = 1.2f;
    const float BlinkSeconds = 0.13f;
    /// <summary>
    /// Serves as both clip length and blend time, so the event at the end of a look is sent just as
    /// the blend completes.
    /// </summary>
    const float LookSeconds = 0.35f;
    const float LeanSeconds = 0.22f;

    /// <summary>
    /// States with a "then" pass on by themselves. Looking and rising name no successor and send an
    /// event at their last moment instead. The look-back clips hold blink events and no turns, so
    /// the blend alone brings the head round.
    /// </summary>
    public static readonly AnimationStates States = new AnimationStates()
        .Add(Idle, Breathing(), blend: 0.25f)
        .Add(Greet, Greeting(), then: Idle, blend: 0.15f)
        .Add(Crash, Crashing().Feeling(Mood.Shocked), then: Idle, blend: 0.05f)
        .Add(Cheer, Cheering().Feeling(Mood.Joyful), blend: 0.2f)
        .Add(Sulk, Sulking().Feeling(Mood.Sad), blend: 0.5f)
        .Add(LookRight, Looking(1).Send(LookSeconds, nameof(ZuCharacterManager.sToRight)), blend: LookSeconds)
        .Add(LookLeft, Looking(-1).Send(LookSeconds, nameof(ZuCharacterManager.sToLeft)), blend: LookSeconds)
        .Add(LookBackFromRight, Blinking(new(LookSeconds), 0), then: Idle, blend: LookSeconds)
        .Add(LookBackFromLeft, Blinking(new(LookSeconds), 0), then: Idle, blend: LookSeconds)
        .Add(LeanRight, Leaning(1, loops: true), blend: LeanSeconds)
        .Add(LeanLeft, Leaning(-1, loops: true), blend: LeanSeconds)
        .Add(LeftToRight, Leaning(1, loops: false), then: LeanRight, blend: LeanSeconds)
        .Add(RightToLeft, Leaning(-1, loops: false), then: LeanLeft, blend: LeanSeconds)
        .Add(RiseFromRight, Rising(nameof(ZuCharacterManager.WhereFromRight)), blend: LeanSeconds)
        .Add(RiseFromLeft, Rising(nameof(ZuCharacterManager.WhereFromLeft)), blend: LeanSeconds)
        .On(RiseFromRight, from: LeanRight, to: RiseFromRight)
        .On(RiseFromLeft, from: LeanLeft, to: RiseFromLeft);

    static Clip Breathing()
    {
        // The periods of 1.2 and 0.6 seconds fit the loop once and twice, so it repeats without a
        // jump.
        var clip = Wagging(new(IdleSeconds, loops: true), IdleSeconds, 14)
            .Scale(Hips, time => new(1, 1 + 0.02f * Wave(time, IdleSeconds / 2), 1))
            .Turn(Head, time => new(1.5f * Wave(time, IdleSeconds / 2), 0, 3 * Wave(time, IdleSeconds)))
            .Send(IdleSeconds - 0.1f, nameof(ZuCharacterManager.ChooseOtherAnim));
        // The blinks run from 0.2 to 0.33 and from 0.8 to 0.93 seconds, both over before the event
        // at 1.1.
        return Blinking(Blinking(clip, 0.2f), 0.8f);
    }

    /// <summary>
    /// There is a single key at time 0, so the pose is constant and the visible turn comes from the
    /// blend.
    /// </summary>
    static Clip Looking(int side) => new Clip(LookSeconds)
        .Turn(Head, (0, -4, 48 * side, -6 * side))
        .Turn(Hips, (0, 0, 6 * side, 0));

    /// <summary>The arms swing back against the lean, so that the hands stay on the wheel.</summary>
    static Clip Leaning(int side, bool loops) => new Clip(LeanSeconds, loops)
        .Turn(Hips, (0, 0, 0, -15 * side))
        .Turn(Head, (0, 0, 26 * side, 4 * side))
        .Turn(RightArm, (0, -4 * side, -13 * side, 0))
        .Turn(LeftArm, (0, 4 * side, -13 * side, 0))
        .Turn(Tail, time => new(0, 14 * side + 4 * Wave(time, LeanSeconds), 6 * side))
        .Turn(Hair, time => new(10, 25 * side + 4 * Wave(time, LeanSeconds), 0));

    /// <summary>
    /// Moves nothing: it gives the blend out of a lean time to finish before the event goes out.
    /// </summary>
    static Clip Rising(string lastEvent) => new Clip(LeanSeconds).Send(LeanSeconds, lastEvent);

    /// <summary>
    /// The factor (1 - time) fades the head's shaking to nothing at the end, which works because
    /// the clip lasts exactly one second.
    /// </summary>
    static Clip Crashing() => ArmsUp(Wagging(new(1), 0.25f, 25), 0.25f)
        .Turn(Hips, (0, 0, 0, 0), (0.1f, 20, 0, 0, Ease.Out), (0.3f, -12, 0, 0), (1, 0, 0, 0, Ease.Spring))
        .Turn(Head, time => new Vector3(14 * Wave(time + 0.1f, 0.4f), 25 * Wave(time, 0.33f), 18 * Wave(time, 0.4f)) * (1 - time))
        .Send(0, nameof(ZuCharacterManager.ZuOpenEyes))
        .SendWithoutFail(0.2f, nameof(ZuCharacterManager.ZuCloseEyes));

    /// <summary>
    /// The squash and stretch roughly keep the body's volume: 1.06 x 0.9 x 1.06 is about 1.01, and
    /// 0.96 x 1.08 x 0.96 about 1.
    /// </summary>
    static Clip Greeting() => Wagging(new(1.4f), 0.47f, 20)
        .Move(Hips, (0, 0, 0, 0), (0.2f, 0, 6, 0, Ease.Out), (0.45f, 0, 2, 0, Ease.In), (1.1f, 0, 2, 0), (1.4f, 0, 0, 0))
        .Scale(Hips, (0, 1.06f, 0.9f, 1.06f), (0.2f, 0.96f, 1.08f, 0.96f), (0.8f, 1, Ease.Spring))
        .Turn(Hips, (0, 0, 0, 0), (0.3f, -3, 8, 8))
        .Turn(Head, time => new(-6, 8, 8 + 4 * Wave(time, 0.7f)))
        .Turn(RightArm, time => new(-42, 52 + 20 * Wave(time, 0.35f), 0));

    /// <summary>
    /// Taking the absolute value turns one wave into two hops of 6 per loop, in step with the arms'
    /// period of 0.45.
    /// </summary>
    static Clip Cheering() => ArmsUp(Wagging(new(0.9f, loops: true), 0.45f, 22), 0.45f)
        .Move(Hips, time => new(0, 6 * MathF.Abs(Wave(time, 0.9f)), 0))
        .Turn(Hips, time => new(-4, 0, 6 * Wave(time, 0.9f)))
        .Turn(Head, time => new(-12, 10 * Wave(time, 0.9f), 0));

    static Clip Sulking() => new Clip(2.4f, loops: true)
        .Turn(Hips, (0, -2, 0, 0))
        .Scale(Hips, time => new(1, 0.95f + 0.015f * Wave(time, 2.4f), 1))
        .Turn(Head, time => new(10, 16 * Wave(time, 1.2f), 0))
        .Turn(RightArm, (0, 22, 6, 0))
        .Turn(LeftArm, (0, 22, -6, 0))
        .Turn(Tail, (0, -20, 0, -8))
        .Turn(Hair, (0, -16, 0, 0))
        .Send(1.6f, nameof(ZuCharacterManager.ZuOpenEyes))
        .SendWithoutFail(1.8f, nameof(ZuCharacterManager.ZuCloseEyes));

    /// <summary>
    /// Happy is the face that RacerFigure shows from the start, so it has to be hidden or two faces
    /// would overlap.
    /// </summary>
    static Clip Feeling(this Clip clip, Mood mood) => clip.Hide(Face(Mood.Happy)).Show(Face(mood));

    /// <summary>
    /// The opposite signs make the arms pump in turn: when the right one is at -22 degrees, the
    /// left one is at -50.
    /// </summary>
    static Clip ArmsUp(Clip clip, float period) => clip
        .Turn(RightArm, time => new(-36 + 14 * Wave(time, period), 68, 0))
        .Turn(LeftArm, time => new(-36 - 14 * Wave(time, period), -68, 0));

    static Clip Wagging(Clip clip, float period, float degrees) => clip
        .Turn(Tail, time => new Vector3(0, 0.8f, 0.35f) * degrees * Wave(time, period))
        .Turn(Hair, time => new Vector3(0, 1, 0.4f) * degrees * Wave(time, period));

    /// <summary>Offers the racer a blink at some time; it takes about one in four.</summary>
    static Clip Blinking(Clip clip, float time) => clip
        .Send(time, nameof(ZuCharacterManager.ZuEnWink))
        .SendWithoutFail(time + BlinkSeconds, nameof(ZuCharacterManager.ZuDisWink));

    /// <summary>
    /// Starts at 0 and peaks at a quarter of the period: Wave(0.3, 1.2) is the sine of 90 degrees,
    /// 1. In a looping clip the period must fit the length a whole number of times, or the loop
    /// jumps.
    /// </summary>
    static float Wave(float time, float period) => Angles.Sin(360 * time / period);
}

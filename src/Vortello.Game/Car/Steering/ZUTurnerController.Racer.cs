using static Vortello.Game.RacerStates;

namespace Vortello.Game;

// The racer in the seat, who leans with the steering.
public sealed partial class ZUTurnerController
{
    const float CrashGuardSeconds = 2;

    /// <summary>The racer's clips, once the race has started.</summary>
    StatePlayer? zuChar;

    /// <summary>The side to which the racer leans.</summary>
    SteerSide zuOnly;

    /// <summary>Whether the racer has flinched too recently to do so again.</summary>
    bool crAnim;

    public void ZuSetCurryChar(SceneObject racer) => zuChar ??= racer.Get<StatePlayer>();

    /// <summary>The racer says which way it leans now: -1, 1, or 9 for neither.</summary>
    public void ZuSetOnly(int side) => zuOnly = side is -1 or 1 ? (SteerSide)side : SteerSide.None;

    public void CrashChar() => zuChar?.Play(Crash);

    /// <summary>Starts a lean only from a resting state. At other times the next frame asks again.</summary>
    public void ZuSetCharAnim(SteerSide side)
    {
        if (zuChar is null)
            return;
        switch (side, zuOnly, zuChar.Current)
        {
            case (not SteerSide.None, SteerSide.None, Idle):
                zuChar.Play(side == SteerSide.Left ? LeanLeft : LeanRight);
                break;
            case (SteerSide.Left, SteerSide.Right, LeanRight):
                zuChar.Play(RightToLeft);
                break;
            case (SteerSide.Right, SteerSide.Left, LeanLeft):
                zuChar.Play(LeftToRight);
                break;
            case (SteerSide.None, not SteerSide.None, LeanRight):
                zuChar.Trigger(RiseFromRight);
                break;
            case (SteerSide.None, not SteerSide.None, LeanLeft):
                zuChar.Trigger(RiseFromLeft);
                break;
            case (SteerSide.None, _, Idle):
                break;
            default:
                return;
        }
        zuOnly = side;
    }

    IEnumerable<Wait> ZuCharCrashed()
    {
        if (zuChar?.IsIn(Crash) == false)
        {
            crAnim = true;
            zuChar.Play(Crash);
        }
        yield return Wait.Seconds(CrashGuardSeconds);
        crAnim = false;
    }
}

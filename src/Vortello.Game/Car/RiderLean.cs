using static Vortello.Game.RacerStates;

namespace Vortello.Game;

/// <summary>Leans the racer in a car's seat with the steering, the player's and a rival's alike.</summary>
/// <param name="zuChar">The racer's clips.</param>
sealed class RiderLean(StatePlayer zuChar)
{
    /// <summary>The side to which the racer leans.</summary>
    SteerSide zuOnly;

    public StatePlayer Clips => zuChar;

    /// <summary>The racer says which way it leans now: -1, 1, or 9 for neither.</summary>
    public void ZuSetOnly(int side) => zuOnly = side is -1 or 1 ? (SteerSide)side : SteerSide.None;

    /// <summary>Starts a lean only from a resting state. At other times the next frame asks again.</summary>
    public void ZuSetCharAnim(SteerSide side)
    {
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
}

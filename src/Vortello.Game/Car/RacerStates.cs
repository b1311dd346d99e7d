namespace Vortello.Game;

/// <summary>The states of a racer's animation.</summary>
public static class RacerStates
{
    /// <summary>Sitting upright, in the showroom and on the road.</summary>
    public const string Idle = "normally";

    /// <summary>One hop and a wave.</summary>
    public const string Greet = "selected";

    public const string Crash = "toCrash";

    /// <summary>Goes on until another state is played, as <see cref="Sulk"/> does.</summary>
    public const string Cheer = "cheer";

    public const string Sulk = "sulk";
    public const string LookRight = "sToRight";
    public const string LookLeft = "sToLeft";
    public const string LookBackFromRight = "sFromRight";
    public const string LookBackFromLeft = "sFromLeft";
    public const string LeanRight = "iToRight";
    public const string LeanLeft = "iToLeft";
    public const string RightToLeft = "RightToLeft";
    public const string LeftToRight = "LeftToRight";

    /// <summary>Also the trigger that leads to it from <see cref="LeanRight"/>.</summary>
    public const string RiseFromRight = "iFromRight";

    /// <summary>Also the trigger that leads to it from <see cref="LeanLeft"/>.</summary>
    public const string RiseFromLeft = "iFromLeft";
}

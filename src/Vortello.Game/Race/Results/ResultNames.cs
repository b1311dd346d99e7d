namespace Vortello.Game;

/// <summary>The names by which the rules find the parts of the end screen.</summary>
public static class ResultNames
{
    // Below the end screen

    public const string FinishBanner = "finish";
    public const string Board = "frank";
    public const string CupPanel = "cui";
    public const string MissionPanel = "mui";
    public const string OnlinePanel = "oui";
    public const string ButtonRow = "buttons";

    /// <summary>The word that crosses the screen while a mission's panel is waited for.</summary>
    public const string MissionFlash = "mflash";

    /// <summary>The same after an online-style race, where it also brings up the buttons.</summary>
    public const string OnlineFlash = "oflash";

    // Below the row of buttons

    /// <summary>Offered beside "Continue" when a mission was passed.</summary>
    public const string ReplayButton = "again";

    // Below a panel

    public const string Heading = "caps";
    public const string HeadingText = "caps/cap";

    /// <summary>The trophy of a cup, or the icon of a mission's goal.</summary>
    public const string Emblem = "caps/imge";

    public const string CupPrizeArea = "right";
    public const string MissionPrizeArea = "mid";

    // Below a prize area

    public const string Stars = "starts";
    public const string PrizeSlot = "r0";

    /// <summary>Where the prize bursts a second time.</summary>
    public const string SecondSlot = "r1";
}

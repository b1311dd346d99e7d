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

    /// <summary>Below the emblem: the tick of a mission that was passed.</summary>
    public const string Tick = "shie";

    public const string CupPrizeArea = "right";
    public const string MissionPrizeArea = "mid";

    // Below a prize area

    public const string Stars = "starts";
    public const string PrizeSlot = "r0";

    /// <summary>Below a star: the coloured one that lands on it when it is won.</summary>
    public const string WonStar = "copy";

    /// <summary>Below a prize slot: the picture of the prize.</summary>
    public const string PrizePicture = "in";

    /// <summary>Where the prize bursts a second time.</summary>
    public const string SecondSlot = "r1";
}

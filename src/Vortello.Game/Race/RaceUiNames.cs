namespace Vortello.Game;

/// <summary>The names by which the rules find the parts of a race's interface.</summary>
public static class RaceUiNames
{
    // Below the root

    /// <summary>The heads-up display.</summary>
    public const string Display = "onGame";

    public const string Countdown = "raceTxt";
    public const string PausePanel = "pui";
    public const string FinishOrnaments = "rr";
    public const string SteeringChoice = "tut";
    public const string EndScreen = "endUi";
    public const string ConnectionDialog = "dialog";

    // Below the heads-up display

    public const string PauseButton = "77";
    public const string PowerUpButton = "act";
    public const string TrainingGuide = "edu";
    public const string ProgressLine = "lines";
    public const string Heads = ProgressLine + "/down";
    public const string Lap = "lap";
    public const string Place = "order";
    public const string Clock = "time";
    public const string ClockDigits = Clock + "/sec";
    public const string LeftMark = "blc";
    public const string RightMark = "brc";
    public const string CollectBar = "target";
    public const string FruitBar = "fits";
    public const string OilSplash = "oil";
    public const string AttackWarning = "wing";

    /// <summary>Below the power-up button.</summary>
    public const string PowerUpIcon = "imge";

    /// <summary>Below the end screen.</summary>
    public const string TrainingResult = "tui";
}

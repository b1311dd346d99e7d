namespace Vortello.Game;

/// <summary>The sizes that all cups share.</summary>
public static class CupFormat
{
    public const int EngineClasses = 3;
    public const int CupsPerClass = 7;
    public const int RacesPerCup = 4;

    /// <summary>The cup chooser's three cups have ids of their own.</summary>
    public const int FirstChooserCup = 110, LastChooserCup = 112;

    /// <summary>The best medal; 2 is silver, 1 bronze and 0 none.</summary>
    public const int GoldMedal = 3;
}

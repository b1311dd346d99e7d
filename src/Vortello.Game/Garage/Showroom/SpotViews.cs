namespace Vortello.Game;

/// <summary>The states of the showroom's camera. Those between the tabs are named after the tab that is being left.</summary>
public static class SpotViews
{
    public const string Racers = "free";
    public const string ToRacers = "ui22";
    public const string ToCars = "ui21";
    public const string Ring = "ui23c";
    public const string SetupPaint = "ui3";
    public const string Setup = "ui4";
    public const string Big = "big";
    public const string Small = "sma";
}

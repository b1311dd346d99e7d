namespace Vortello.Game;

/// <summary>The objects of the garage's pages that more than one component addresses.</summary>
public static class GarageNames
{
    public const string RacersTab = "ui21";
    public const string CarsTab = "ui22";
    public const string Ring = "ui23";

    /// <summary>The bar at the foot, whose states lead from one page to another.</summary>
    public const string Footer = "down";

    /// <summary>The holder of the tab bar.</summary>
    public const string Header = "rio";

    /// <summary>On each tab: the panel about what is chosen.</summary>
    public const string Panel = "sack";

    /// <summary>On each tab: the notice of something new.</summary>
    public const string News = "info";

    public const string CardBox = "card";
    public const string VideoBox = "wake";
    public const string Palette = "palette";
    public const string WheelStrip = "wheel";
    public const string WheelButtons = "wheels";
    public const string PaintButton = "29";
}

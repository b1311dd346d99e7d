namespace Vortello.Game;

/// <summary>The states in which a page, or a list on it, opens, turns over and closes.</summary>
public static class PageStates
{
    public const string Opening = "openui", Turning = "turnui", Closing = "closeui";

    /// <summary>The cups page's close on its way to the garage, and the garage's own close.</summary>
    public const string CupsToGarage = "closeui1", GarageClosing = "closeui2";
}

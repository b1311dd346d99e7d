namespace Vortello.Game;

/// <summary>The race launcher of the menu scene.</summary>
public sealed class RaceManager
{
    /// <summary>The race that the menu pages are preparing.</summary>
    public static RaceRecord raceData;

    /// <summary>The wallet while the menu is open. Whoever changes it stores it under <see cref="Saved.Wallet"/>.</summary>
    public static Wallet gems;

    internal static void ResetStatics()
    {
        raceData = default;
        gems = default;
    }
}

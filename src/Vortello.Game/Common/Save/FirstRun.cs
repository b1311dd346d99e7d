/*
 * Writes the starting values of a new save. SaveRepair also runs it on an empty Preferences and
 * copies from there each key that a loaded save lacks, so a key added here is restored there too.
 */
namespace Vortello.Game;

/// <summary>What a new player starts with.</summary>
public static class FirstRun
{
    public static void WriteDefaults(Preferences preferences)
    {
        preferences.Set(Saved.CarId, CarCatalogue.FirstCarId);
        preferences.Set(Saved.RacerId, RacerCatalogue.FirstRacerId);
        preferences.Set(Saved.HasDefaults, true);
        preferences.Set(Saved.CarCards, Saved.CarCards.Unwritten);
        preferences.Set(Saved.RacerCards, Saved.RacerCards.Unwritten);
        preferences.Set(Saved.Choice, new(RacerCatalogue.FirstRacerId, CarCatalogue.FirstCarId, WheelId: 0, PaintCodes.Factory));
        preferences.Set(Saved.Wallet, default);
        preferences.Set(Saved.FlagId, OnlineFlags.NotChosen);
    }
}

namespace Vortello.Game;

/// <summary>What the shop gives for a video: each red pack once a UTC day, and a golden egg every six hours.</summary>
public static class FreeOffers
{
    static readonly Dictionary<PackKind, SaveKey<int>> DayTaken = new()
    {
        [PackKind.RedRacers] = Saved.FreeRacerPackDay,
        [PackKind.RedCars] = Saved.FreeCarPackDay,
    };

    public static int CountFreePacks(World world) => DayTaken.Keys.Count(kind => IsFree(world, kind));

    public static bool IsFree(World world, PackKind kind) =>
        DayTaken.TryGetValue(kind, out var key) && world.Preferences.Get(key) != world.Clock.GetUtcNow().DayOfYear;

    /// <summary>Negative if the clock has been set back since.</summary>
    public static long SecondsSinceEgg(World world) =>
        (long)(world.Clock.GetLocalNow().DateTime - world.Preferences.Get(Saved.FreeEggTime)).TotalSeconds;

    internal static void MarkPackTaken(World world, PackKind kind) =>
        world.Preferences.Set(DayTaken[kind], world.Clock.GetUtcNow().DayOfYear);

    internal static void MarkEggTaken(World world) =>
        world.Preferences.Set(Saved.FreeEggTime, world.Clock.GetLocalNow().DateTime);
}

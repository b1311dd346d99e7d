namespace Vortello.Game;

/// <summary>A small gift on each new day, in a cycle of seven. Days that are missed cost nothing.</summary>
public static class SevenStepGift
{
    /// <summary>The entry of the stored list that holds the day of the last step.</summary>
    const int DayEntry = 7;

    /// <summary>What each step adds to the wallet.</summary>
    public static readonly IReadOnlyList<Wallet> Prizes =
    [
        new() { Coins = 100 },
        new() { Coins = 250 },
        new() { Diamonds = 1 },
        new() { Coins = 500 },
        new() { Coins = 1000 },
        new() { Diamonds = 5 },
        new() { SecondCounter = 1 },
    ];

    public static bool IsDue(World world) => world.Preferences.Get(Saved.SevenStepGift)[DayEntry] != Today(world);

    /// <summary>How many steps of this cycle have been given, 0 to 7.</summary>
    public static int StepsGiven(World world) =>
        world.Preferences.Get(Saved.SevenStepGift).Take(Prizes.Count).TakeWhile(given => given != 0).Count();

    /// <summary>Marks today's step as given and returns its prize; null if today has had its step.</summary>
    internal static Wallet? Take(World world)
    {
        if (!IsDue(world))
            return null;

        var (step, entries) = (StepsGiven(world), world.Preferences.Get(Saved.SevenStepGift));
        if (step == Prizes.Count)
            (step, entries) = (0, new int[entries.Length]);

        (entries[step], entries[DayEntry]) = (1, Today(world));
        world.Preferences.Set(Saved.SevenStepGift, entries);
        return Prizes[step];
    }

    static int Today(World world) => world.Clock.GetLocalNow().DayOfYear;
}

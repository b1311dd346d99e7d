namespace Vortello.Game;

/// <summary>A small gift on each new day, in a cycle of seven. Days that are missed cost nothing.</summary>
public static class SevenStepGift
{
    public const int Steps = 7;

    /// <summary>The entry of the stored list that holds the day of the last step.</summary>
    const int DayEntry = Steps;

    static readonly (StepGiftType Type, int Count)[] Prizes =
    [
        (StepGiftType.Coins, 100),
        (StepGiftType.Coins, 250),
        (StepGiftType.Diamonds, 1),
        (StepGiftType.Coins, 500),
        (StepGiftType.Coins, 1000),
        (StepGiftType.Diamonds, 5),
        (StepGiftType.SecondCounter, 1),
    ];

    public static StepGiftType GetGiftType(int step) => Prizes[step].Type;

    public static int GetGiftCount(int step) => Prizes[step].Count;

    public static bool IsDue(World world) => world.Preferences.Get(Saved.SevenStepGift)[DayEntry] != Today(world);

    /// <summary>How many steps of this cycle have been given, 0 to 7.</summary>
    public static int StepsGiven(World world) =>
        world.Preferences.Get(Saved.SevenStepGift).Take(Steps).TakeWhile(given => given != 0).Count();

    /// <summary>Marks today's step as given and returns its number; null if today has had its step.</summary>
    internal static int? Take(World world)
    {
        if (!IsDue(world))
            return null;

        var (step, entries) = (StepsGiven(world), world.Preferences.Get(Saved.SevenStepGift));
        if (step == Steps)
            (step, entries) = (0, new int[entries.Length]);

        (entries[step], entries[DayEntry]) = (1, Today(world));
        world.Preferences.Set(Saved.SevenStepGift, entries);
        return step;
    }

    static int Today(World world) => world.Clock.GetLocalNow().DayOfYear;
}

namespace Vortello.Workshop;

/// <summary>
/// Plays the game from an empty save, day after day, until it has won and owns everything. It acts only as a player can, and
/// reads the save only to decide what to go for next.
/// </summary>
public sealed partial class CareerPlayer(int seed)
{
    /// <summary>What isn't reached by then counts as out of reach.</summary>
    const int MostDays = 365;

    /// <summary>After these days the game is left running for good, since a restart would hide a leak.</summary>
    const int DaysWithRestarts = 12;

    /// <summary>Everything that a whole career has to have done at least once.</summary>
    static readonly string[] EveryDeed =
    [
        "trainingRaces", "missionRaces", "cupRaces", "onlineRaces", "dailyGifts", "videos", "eggs", "eggsBought",
        "packsBought", "carsBought", "racersBought", "paints", "restarts",
    ];

    const int EarlyRace = 5;
    const double MostMemoryGrowth = 1.1;

    readonly Playthrough play = new(GameContent.Setup with { Seed = seed, Preferences = new() });
    readonly Dice dice = new(~seed);
    readonly SortedDictionary<string, int> deeds = [];
    Attainments reached = Attainments.Of(new());
    MemoryReading? earlyMemory, lateMemory;
    int day;

    Preferences Save => play.Save;

    /// <param name="days">Stops early, and then doesn't ask that everything was reached.</param>
    public CareerReport Run(int? days = null)
    {
        List<string> faults = [];
        try
        {
            PassTraining();
            while (day < (days ?? MostDays) && !reached.Covers(Attainments.Everything))
                PlayOneDay();

            if (days is null && !reached.Covers(Attainments.Everything))
                faults.Add($"Not everything was reached in {MostDays} days.");
            if (days is null && EveryDeed.Except(deeds.Keys).ToList() is [_, ..] undone)
                faults.Add($"Never done: {string.Join(", ", undone)}.");
            if (days is null && (earlyMemory is null || lateMemory is null))
                faults.Add("The memory wasn't measured after the fifth race and after the last.");
            if (lateMemory?.Heap > earlyMemory?.Heap * MostMemoryGrowth)
                faults.Add("The heap has grown by more than a tenth.");
            if (lateMemory?.Process > earlyMemory?.Process * MostMemoryGrowth)
                faults.Add("The process has grown by more than a tenth.");
        }
        catch (Exception fault)
        {
            faults.Add($"Day {day}, in {play.Scene.Name}: {fault}");
        }

        return new(seed, day, reached, deeds, Save.Get(Saved.Wallet), earlyMemory, lateMemory, faults);
    }

    void PlayOneDay()
    {
        day++;
        Action[] pursuits = [CollectGifts, GoShopping, VisitGarage, PlayMissions, PlayCup, RaceOnline];
        foreach (var pursuit in pursuits)
        {
            pursuit();
            play.BackToHome();
            TakeStock();
        }

        if (day <= DaysWithRestarts)
            QuitInMidRace();

        play.Clock.Advance(TimeSpan.FromDays(1));
    }

    void Restart()
    {
        var wallet = Save.Get(Saved.Wallet);
        play.Restart();
        Expect(Save.Get(Saved.Wallet) == wallet, "A restart changed the wallet.");
        Count("restarts");
        TakeStock();
    }

    void TakeStock()
    {
        var now = Attainments.Of(Save);
        Expect(now.Covers(reached), $"Progress was lost: from {reached} to {now}.");
        reached = now;
    }

    /// <summary>Always on the home screen, so that the readings can be compared.</summary>
    void ReadMemory()
    {
        play.BackToHome();
        if (races >= EarlyRace)
            earlyMemory ??= MemoryReading.Take();
        if (races > EarlyRace)
            lateMemory = MemoryReading.Take();
    }

    void Count(string deed) => deeds[deed] = deeds.GetValueOrDefault(deed) + 1;

    static void Expect(bool isSo, string otherwise)
    {
        if (!isSo)
            throw new InvalidOperationException(otherwise);
    }
}

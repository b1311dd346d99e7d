namespace Vortello.Workshop;

/// <summary>
/// The real game on a save folder of its own, racing cup after cup, to be killed at any moment. What it leaves in the folder
/// has to load as it was written, and hold at least the progress of the last time.
/// </summary>
public static class KilledGame
{
    /// <summary>Begins the folder with a seasoned player's save, who is between two races of a cup.</summary>
    public static void Prepare(string folder)
    {
        using var file = PreferenceFile.Open(folder);
        foreach (var (key, value) in Saves.BetweenCupRaces().Committed)
            file.Preferences[key] = value;
        file.Preferences.Commit();
    }

    /// <summary>Loads the save as the program does, and races on until <paramref name="isToStop"/>.</summary>
    /// <param name="started">Called once the first frame has been played.</param>
    public static void Play(string folder, int seed, Action started, Func<bool> isToStop)
    {
        using var file = PreferenceFile.Open(folder, SaveRepair.Mend);
        var play = new Playthrough(GameContent.Setup with { Preferences = file.Preferences, Seed = seed }).Step();
        var dice = new Dice(seed);
        started();
        while (!isToStop())
        {
            play.WaitUntil(() => !play.World.IsChangingScene);
            if (play.Scene.Index == SceneIndex.Menu)
                play.BackToHome().StartCup(engineClass: 0, cupId: dice.Next(CupFormat.CupsPerClass));

            var result = play.TakeTheWheel(dice.Next(int.MaxValue)).Finish();
            if (result is not { Finished: true, Faults: [] })
                throw new InvalidOperationException($"A race went wrong: {result} {string.Join(' ', result.Faults)}");
            play.RaceOn();
        }
    }

    /// <summary>What the folder holds, read as the next start would; null if that isn't what the game last wrote.</summary>
    /// <param name="problem">Why the save can't be taken as it stands.</param>
    public static Attainments? Inspect(string folder, out string? problem)
    {
        using var file = PreferenceFile.Open(folder);
        var found = file.Preferences.Committed;
        var mended = new Preferences(found);
        SaveRepair.Mend(mended);
        mended.Commit();
        problem = file.TakeNotice() is { } notice ? $"the save wasn't whole ({notice})"
            : found.Count == 0 ? "the save is empty"
            : mended.Committed.FirstOrDefault(entry => found.GetValueOrDefault(entry.Key) != entry.Value) is ({ } key, _)
                ? $"\"{key}\" holds {found.GetValueOrDefault(key)}, which the repair takes for damage"
                : null;
        return problem is null ? Attainments.Of(mended) : null;
    }
}

using System.Collections.Immutable;
using System.CommandLine;

namespace Vortello.Workshop;

/// <summary>Damages each value of a seasoned player's save in every way, and plays on with what the repair makes of it.</summary>
sealed class DamageCommand : IWorkshopCommand
{
    readonly Argument<string[]> names = new("keys") { Description = "The stored keys to damage; all of them if none is given." };

    /// <summary>What the game makes of the sound save as it starts, by the end state of the last race.</summary>
    readonly Dictionary<EndState, ImmutableSortedDictionary<string, StoredValue>> soundStarts = [];

    /// <summary>Many kinds of damage are repaired to the same save, which then needn't be played again.</summary>
    readonly HashSet<string> played = [];

    public Command Define()
    {
        var command = new Command("damage", "Damage each stored value in every way, and play the game with it.") { names };
        command.SetAction(given => Run(given.GetValue(names) ?? []));
        return command;
    }

    int Run(string[] wanted)
    {
        var known = SaveRepair.Keys.Select(key => key.Name).ToArray();
        if (wanted.Except(known).FirstOrDefault() is { } unknown)
            return CommandLine.Refuse($"No value is stored under \"{unknown}\".");

        var (trials, faults) = (0, 0);
        foreach (var key in wanted is [] ? known : wanted)
        {
            // Null stands for a value that is missing altogether.
            foreach (var damage in DamageTrial.FormsOf(Saves.BetweenCupRaces()[key]).Cast<StoredValue?>().Append(null))
            {
                trials++;
                if (FindFault(key, damage) is not { } fault)
                    continue;

                faults++;
                Console.Error.WriteLine($"\"{key}\": {damage?.ToString() ?? "missing"}: {fault}");
            }
        }

        Console.WriteLine($"{trials} damaged saves, repaired to {played.Count} different ones and played: {faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    ImmutableSortedDictionary<string, StoredValue> SoundStart(EndState endState)
    {
        if (soundStarts.TryGetValue(endState, out var known))
            return known;

        var sound = Saves.BetweenCupRaces();
        sound.Set(Saved.EndState, endState);
        sound.Commit();
        return soundStarts[endState] = DamageTrial.Started(sound);
    }

    string? FindFault(string key, StoredValue? damage)
    {
        var sound = Saves.BetweenCupRaces().Committed;
        var save = new Preferences(sound.Remove(key));
        if (damage is { } value)
            save[key] = value;
        SaveRepair.Mend(save);
        save.Commit();

        // A cup that has lost its next race is the one thing that can't be kept.
        if (sound.Keys.Except([key, Saved.EndState.Name]).FirstOrDefault(other => save[other] != sound[other]) is { } changed)
            return $"The repair changed \"{changed}\" too.";

        try
        {
            // Each other value is as the file had it, or as the game makes it of a sound save that leads to the same page.
            // A player who is sent back to the training leaves the cup behind.
            var started = DamageTrial.Started(save);
            var soundStart = SoundStart(save.Get(Saved.EndState));
            string[] free = new Preferences(started).Get(Saved.Race).Mode == RaceMode.Training
                ? [key, Saved.EndState.Name, Saved.Race.Name]
                : [key, Saved.EndState.Name];
            if (sound.Keys.Except(free).FirstOrDefault(
                    other => started[other] != sound[other] && started[other] != soundStart[other]) is { } spoiled)
                return $"The game changed \"{spoiled}\" as it started, from {sound[spoiled]} to {started[spoiled]}.";

            if (played.Add(string.Join(',', save.Committed)))
                DamageTrial.Play(save);
            return null;
        }
        catch (Exception fault)
        {
            return fault.ToString();
        }
    }
}

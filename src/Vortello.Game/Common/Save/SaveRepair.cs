namespace Vortello.Game;

/// <summary>
/// Puts a freshly loaded save right, so that no rule has to doubt what it reads. Each value is first held against its shape
/// in <see cref="SaveShapes"/>; then a damaged one is worked out from the others where they tell. Sound values stay.
/// </summary>
public sealed class SaveRepair
{
    readonly Preferences save;
    readonly HashSet<string> damaged = [];

    SaveRepair(Preferences save) => this.save = save;

    /// <summary>Every key that the game stores.</summary>
    public static IEnumerable<SaveKey> Keys => SaveShapes.All.Select(row => row.Key);

    public static void Mend(Preferences save)
    {
        var repair = new SaveRepair(save);
        repair.MendShapes();
        if (Keys.All(save.IsBlank))
            return;

        repair.FillInLostDefaults();
        repair.AgreeOnChoice();
        repair.AgreeOnMissions();
        repair.DropBrokenCup();
    }

    bool IsDamaged(SaveKey key) => damaged.Contains(key.Name);

    void MendShapes()
    {
        foreach (var (key, shape) in SaveShapes.All.Where(row => save.Contains(row.Key.Name)))
        {
            var mended = shape.Mend(save[key.Name]);
            if (mended != save[key.Name])
                Replace(key.Name, mended);
        }
    }

    // A save that holds anything is past its first run, whatever its marker says: the defaults must not be written over it.
    void FillInLostDefaults()
    {
        var defaults = new Preferences();
        FirstRun.WriteDefaults(defaults);
        defaults.Commit();
        foreach (var (name, value) in defaults.Committed)
        {
            if (!save.Contains(name) || save[name].Text == "")
                Replace(name, value);
        }

        save.Set(Saved.HasDefaults, true);
    }

    // The racer and the car are each stored twice, and what the player races in is owned.
    void AgreeOnChoice()
    {
        var choice = save.Get(Saved.Choice);
        if (IsDamaged(Saved.RacerId))
            save.Set(Saved.RacerId, choice.RacerId);

        if (IsDamaged(Saved.CarId))
            save.Set(Saved.CarId, choice.CarId);

        var racerId = save.Get(Saved.RacerId);
        var carId = save.Get(Saved.CarId);
        if (IsDamaged(Saved.Choice))
            save.Set(Saved.Choice, choice with { RacerId = racerId, CarId = carId });

        RestoreOwnership(Saved.RacerCards, RacerCatalogue.OrderOf(racerId));
        RestoreOwnership(Saved.CarCards, CarCatalogue.OrderOf(carId));
    }

    void RestoreOwnership(SaveKey<int[]> cards, int chosenOrder)
    {
        if (!IsDamaged(cards))
            return;

        var surelyOwned = cards.Unwritten;
        surelyOwned[chosenOrder] = CardCount.Owned;
        save.Set(cards, [.. save.Get(cards).Zip(surelyOwned, Math.Max)]);
    }

    // Every mission before the frontier has a star, and the mission screen would lock all that follow one without.
    void AgreeOnMissions()
    {
        var stars = save.Get(Saved.MissionStars);
        var frontier = save.Get(Saved.MissionFrontier);
        if (IsDamaged(Saved.MissionFrontier))
            save.Set(Saved.MissionFrontier, stars.TakeWhile(count => count > 0).Count());
        else if (frontier > 0 && (IsDamaged(Saved.MissionStars) || save.IsBlank(Saved.MissionStars)))
            save.Set(Saved.MissionStars, [.. stars.Select((count, id) => id < frontier ? Math.Max(count, 1) : count)]);
    }

    // The menu goes straight into the next race of a cup, so that race has to be there.
    void DropBrokenCup()
    {
        var hasNextRace = !save.IsBlank(Saved.Race)
            && !IsDamaged(Saved.Race)
            && save.Get(Saved.Race) is { Mode: RaceMode.Cup, RacesRun: < CupFormat.RacesPerCup }
            && save.Get(Saved.Tracks).Length == CupFormat.RacesPerCup
            && save.Get(Saved.LineUpRacers).Length == LineUp.RacerCount
            && !save.IsBlank(Saved.RivalCars)
            && !save.IsBlank(Saved.FavouredRivals);

        if (save.Get(Saved.EndState) == EndState.NextCupRace && !hasNextRace)
            save.Set(Saved.EndState, EndState.Home);
    }

    void Replace(string name, StoredValue value)
    {
        save[name] = value;
        damaged.Add(name);
    }
}

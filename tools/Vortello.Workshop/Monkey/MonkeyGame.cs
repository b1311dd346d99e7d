/*
 * Builds the setup for a random run through the menu. Setup rolls a save at once, and lists the
 * menu scene first, then one race recipe repeated for the tracks. Building such a race calls
 * EndRace, which writes an outcome into the save, calls raced and loads the menu again. Save and
 * races draw from the same dice, so one draw more or less changes whatever is rolled later.
 */
namespace Vortello.Workshop;

/// <summary>The monkey's game: the real menu, a save from anywhere in a career, and races that end at once.</summary>
static class MonkeyGame
{
    public static WorldSetup Setup(int seed, Dice dice, INetwork network, Action raced) => GameContent.Setup with
    {
        Seed = seed,
        Network = network,
        Preferences = RandomSave(dice),
        Scenes =
        [
            GameContent.Scenes[SceneIndex.Menu],
            .. Enumerable.Repeat<SceneRecipe>(new("race", scene => EndRace(scene.World, dice, raced)), SceneIndex.TrackCount),
        ],
    };

    static Preferences RandomSave(Dice dice)
    {
        var save = Saves.PastTraining();
        save.Set(Saved.Steering, dice.Pick(Enum.GetValues<SteeringMode>()));
        if (dice.Chance(0.25f))
            return save;

        var savings = new Wallet { Coins = dice.Next(200_000), Diamonds = dice.Next(3000) };
        save.Set(Saved.Wallet, dice.Chance(0.3f) ? GaragePlay.Fortune : savings);
        // Counts above zero stay, so nothing the starting save owns is lost. A zero becomes a
        // draw, capped at CardCount.Owned.
        foreach (var cards in new[] { Saved.CarCards, Saved.RacerCards })
            save.Set(cards, [.. save.Get(cards).Select(count => count > 0 ? count : Math.Min(dice.Next(70), CardCount.Owned))]);

        var frontier = dice.Next(45);
        save.Set(Saved.MissionFrontier, frontier);
        // A frontier of 3 gives stars to missions 0, 1 and 2, at least one each, and none to
        // mission 3 itself.
        for (var mission = 0; mission < frontier; mission++)
            save.SetEntry(Saved.MissionStars, mission, dice.Next(MissionTable.MostStars) + 1);

        foreach (var medals in Saved.CupMedals)
        {
            // A draw of 3 gives medals to cups 2, 1 and 0; a draw of 0 starts at -1 and gives
            // none.
            for (var cup = dice.Next(CupFormat.CupsPerClass + 1) - 1; cup >= 0; cup--)
                save.SetEntry(medals, cup, dice.Next(CupFormat.GoldMedal) + 1);
        }

        return save;
    }

    /// <summary>Leaves in the save what one of the end screen's buttons would.</summary>
    static void EndRace(World world, Dice dice, Action raced)
    {
        var (save, again) = (world.Preferences, dice.Chance(0.5f));
        var mode = save.Get(Saved.Race).Mode;
        if (mode == RaceMode.Mission)
            save.Set(Saved.WaitingPrize, dice.Pick(Enum.GetValues<WaitingPrize>()));

        save.Set(Saved.EndState, mode switch
        {
            RaceMode.Mission when again => EndState.NextMission,
            RaceMode.Online when again => EndState.OnlineAgain,
            _ => EndState.Home,
        });
        raced();
        world.LoadScene(SceneIndex.Menu);
    }
}

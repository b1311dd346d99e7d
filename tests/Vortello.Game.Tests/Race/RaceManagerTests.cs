/*
 * Starts the game on various saves and checks which scene opens and what is then stored. A test
 * writes its save before the first Step, because that is when the game acts on it. PassTraining
 * comes first wherever the player is a returning one, as a new player is sent into training
 * instead. Launch then sends the race manager a message as the menu would and steps once, so that
 * the track scene is open when it is checked.
 */
namespace Vortello.Game.Tests;

public class RaceManagerTests
{
    readonly Playthrough game = new();

    Preferences Save => game.Save;

    [Fact]
    public void A_new_player_gets_the_defaults_and_goes_straight_into_training()
    {
        game.Step();

        Assert.Equal(SceneIndex.FunCity, game.Scene.Index);
        Assert.Equal(
            ["8;0;0;0;0;", "50;0;0;0;0;0;0;0;0;0;0;", "50;50;0;0;0;0;0;0;0;0;0;", "2;4;0;0;", "0;0;0;0;"],
            new[] { "raceinfo", "buycars", "buyracers", "idcurries", "gems" }.Select(Save.GetText));
        Assert.Equal([1, 4, 2, 400], new[] { "definfo", "currentCarId", "curryCharId", "flagid" }.Select(Save.GetInt));
    }

    [Fact]
    public void A_returning_player_keeps_the_wallet_and_owns_what_has_exactly_fifteen_cards()
    {
        PassTraining();
        Save.Set("gems", "1250;0;60;-1;");
        // Only the entry of exactly 15 turns into 50, the mark of an owned racer; 14 and 16 stay
        // as they are.
        Save.Set("buyracers", "50;15;14;16;0;0;0;0;0;0;0;");
        Save.SetEntry(Saved.CarCards, 10, 15);

        game.Step();

        Assert.Equal(new Wallet(1250, 0, 60, -1), RaceManager.gems);
        Assert.Equal("50;50;14;16;0;0;0;0;0;0;0;", Save.GetText("buyracers"));
        Assert.Equal(CardCount.Owned, Save.Get(Saved.CarCards)[10]);
    }

    /// <summary>
    /// Of the values tried, only 2 returns to the track. 0 and 5 wipe the stored race, the rest
    /// keep it, and the end state itself is back at 0 in every case.
    /// </summary>
    [Theory]
    [InlineData(0, SceneIndex.Menu, "0;0;0;0;0;")]
    [InlineData(2, SceneIndex.CandyWalley, "0;1;4;2;0;")]
    [InlineData(3, SceneIndex.Menu, "0;1;4;2;0;")]
    [InlineData(4, SceneIndex.Menu, "0;1;4;2;0;")]
    [InlineData(5, SceneIndex.Menu, "0;0;0;0;0;")]
    [InlineData(7, SceneIndex.Menu, "0;1;4;2;0;")]
    public void The_way_the_last_race_was_left_decides_how_the_menu_opens(int left, int scene, string race)
    {
        PassTraining();
        Save.Set("endState", left);
        Save.Set("raceinfo", "0;1;4;2;0;");
        Save.Set("trackor", "0;3;1;2;");

        game.Step();

        Assert.Equal((scene, 0, race), (game.Scene.Index, Save.GetInt("endState"), Save.GetText("raceinfo")));
    }

    [Theory]
    [InlineData(MissionType.TopThree, true)]
    [InlineData(MissionType.Coins, false)]
    public void A_mission_starts_on_its_track_with_fresh_rivals(MissionType type, bool hasFavourites)
    {
        PassTraining();
        game.Step();
        // The mission is handed over in a static field, which must be filled before the message is
        // sent. Its id, type and target come back as the second, third and fourth entries of the
        // stored race.
        RaceManager.raceData = new() { MissionId = 12, MissionType = type, Target = 80 };
        Save.Set("trackor", "3");

        Launch(nameof(RaceManager.GoRaceForMission));

        Assert.Equal((SceneIndex.MysticDesert, $"1;12;{(int)type};80;0;"), (game.Scene.Index, Save.GetText("raceinfo")));
        Assert.Equal(LineUp.RacerCount, Save.Get(Saved.LineUpRacers).Length);
        // Favoured rivals are stored for the TopThree mission and left blank for the one that
        // collects coins.
        Assert.Equal(hasFavourites, !Save.IsBlank(Saved.FavouredRivals));
    }

    [Fact]
    public void Online_races_take_turns_on_two_tracks()
    {
        PassTraining();
        game.Step();
        foreach (var expected in new[] { SceneIndex.MayaRoad, SceneIndex.FunCity, SceneIndex.MayaRoad })
        {
            // Restarting before each launch shows that the turn outlasts a restart: the second
            // race must still go to the other track.
            game.Restart();

            Launch(nameof(RaceManager.GoRaceForOnline));

            Assert.Equal((expected, "2;0;0;0;0;"), (game.Scene.Index, Save.GetText("raceinfo")));
        }
    }

    void PassTraining()
    {
        FirstRun.WriteDefaults(Save);
        // Written after the defaults, so that they cannot replace it.
        Save.Set(Saved.TrainingProgress, Training.Passed);
    }

    void Launch(string message)
    {
        game.The<RaceManager>().Owner.Send(message);
        game.Step();
    }
}

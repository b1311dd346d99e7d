namespace Vortello.Game.Tests;

public class RaceManagerTests
{
    readonly Preferences save = new();
    readonly World world;

    public RaceManagerTests()
    {
        SceneRecipe menu = new("menu", scene => scene.Add("launcher").Add(new RaceManager()));
        SceneRecipe track = new("track", _ => { });
        world = GameContent.Start(new() { Scenes = [menu, track, track, track, track], Preferences = save });
        world.Journal.Faulted += fault => Assert.Fail($"{fault}");
    }

    [Fact]
    public void A_new_player_gets_the_defaults_and_goes_straight_into_training()
    {
        world.Step();

        Assert.Equal(SceneIndex.FunCity, world.Scene.Index);
        Assert.Equal(
            ["8;0;0;0;0;", "50;0;0;0;0;0;0;0;0;0;0;", "50;50;0;0;0;0;0;0;0;0;0;", "2;4;0;0;", "0;0;0;0;"],
            new[] { "raceinfo", "buycars", "buyracers", "idcurries", "gems" }.Select(save.GetText));
        Assert.Equal([1, 4, 2, 400], new[] { "definfo", "currentCarId", "curryCharId", "flagid" }.Select(save.GetInt));
    }

    [Fact]
    public void A_returning_player_keeps_the_wallet_and_owns_what_has_exactly_fifteen_cards()
    {
        PassTraining();
        save.Set("gems", "1250;0;60;-1;");
        save.Set("buyracers", "50;15;14;16;0;0;0;0;0;0;0;");
        save.SetEntry(Saved.CarCards, 10, 15);

        world.Step();

        Assert.Equal(new Wallet(1250, 0, 60, -1), RaceManager.gems);
        Assert.Equal("50;50;14;16;0;0;0;0;0;0;0;", save.GetText("buyracers"));
        Assert.Equal(CardCount.Owned, save.Get(Saved.CarCards)[10]);
    }

    [Theory]
    [InlineData(0, SceneIndex.Menu, 0, "0;0;0;0;0;")]
    [InlineData(2, SceneIndex.CandyWalley, 0, "0;1;4;2;0;")]
    [InlineData(3, SceneIndex.Menu, 3, "0;1;4;2;0;")]
    [InlineData(4, SceneIndex.Menu, 0, "0;1;4;2;0;")]
    [InlineData(5, SceneIndex.Menu, 0, "0;0;0;0;0;")]
    [InlineData(7, SceneIndex.Menu, 7, "0;1;4;2;0;")]
    public void The_way_the_last_race_was_left_decides_how_the_menu_opens(int left, int scene, int stateAfter, string race)
    {
        PassTraining();
        save.Set("endState", left);
        save.Set("raceinfo", "0;1;4;2;0;");
        save.Set("trackor", "0;3;1;2;");

        world.Step();

        Assert.Equal((scene, stateAfter, race), (world.Scene.Index, save.GetInt("endState"), save.GetText("raceinfo")));
    }

    [Theory]
    [InlineData(MissionType.TopThree, true)]
    [InlineData(MissionType.Coins, false)]
    public void A_mission_starts_on_its_track_with_fresh_rivals(MissionType type, bool hasFavourites)
    {
        PassTraining();
        world.Step();
        RaceManager.raceData = new() { MissionId = 12, MissionType = type, Target = 80 };
        save.Set("trackor", "3");

        Launch(nameof(RaceManager.GoRaceForMission));

        Assert.Equal((SceneIndex.MysticDesert, $"1;12;{(int)type};80;0;"), (world.Scene.Index, save.GetText("raceinfo")));
        Assert.Equal(LineUp.RacerCount, save.Get(Saved.LineUpRacers).Length);
        Assert.Equal(hasFavourites, !save.IsBlank(Saved.FavouredRivals));
    }

    [Fact]
    public void Online_races_take_turns_on_two_tracks()
    {
        PassTraining();
        foreach (var expected in new[] { SceneIndex.MayaRoad, SceneIndex.FunCity, SceneIndex.MayaRoad })
        {
            world.LoadScene(SceneIndex.Menu);
            world.Step();

            Launch(nameof(RaceManager.GoRaceForOnline));

            Assert.Equal((expected, "2;0;0;0;0;"), (world.Scene.Index, save.GetText("raceinfo")));
        }
    }

    void PassTraining()
    {
        FirstRun.WriteDefaults(save);
        save.Set(Saved.TrainingProgress, Training.Passed);
    }

    void Launch(string message)
    {
        world.Scene.Every<RaceManager>().Single().Owner.Send(message);
        world.Step();
    }
}

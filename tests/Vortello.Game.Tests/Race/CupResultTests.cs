/*
 * Follows a cup from race to race and checks its points, its standings board, the medal and the
 * prize. The first test plays all four races, while the others start from EndOfCup, which sets up
 * the end of the fourth race with chosen totals. Points are stored per racer id, but ranks and
 * totals here go by place in the line-up, where the player is 0; Saved.LineUpRacers translates
 * between the two. Medals are stored per engine class and cup, with 3 for gold.
 */
namespace Vortello.Game.Tests;

public sealed class CupResultTests
{
    const int Cup = 3;
    const int EngineClass = 1;

    [Fact]
    public void A_cup_runs_from_its_stored_set_up_through_four_races_to_the_medal()
    {
        int[] tracks = [TrackIds.MysticDesert, TrackIds.FunCity, TrackIds.CandyWalley, TrackIds.MayaRoad];
        var setup = RaceSetup.Cup(tracks[0]) with { Saving = save => save.Set(Saved.Tracks, tracks) };
        var play = setup.Start();
        var points = new int[LineUp.RacerCount];
        foreach (var (race, track) in tracks.Index())
        {
            // The set-up has already started the first race, so only the later three are entered
            // from the result screen.
            if (race > 0)
                StartNextRace(play);
            Assert.Equal(track, RaceController.pistId);
            Assert.True(new RaceRun(setup, play).Finish().Finished);
            // Ranks holds line-up numbers from the winner down, so pairing it with the points
            // gives 15 to the first and 1 to the sixth.
            foreach (var (racer, won) in RaceController.ranks.Zip([15, 10, 8, 5, 2, 1]))
                points[racer] += won;

            play.SeeResult();
            var racers = play.Save.Get(Saved.LineUpRacers);
            // The totals are kept by line-up number but stored by racer id, so each place is
            // translated before the comparison.
            Assert.Equal(points, racers.Select(id => play.Save.Get(Saved.CupPoints[id])));
            Assert.Equal(race + 1, play.Save.Get(Saved.Race).RacesRun);

            // The board lists the totals from the most, the player first among equals.
            var standings = points.Index().OrderByDescending(total => total.Item)
                .Select(total => $"{RacerCatalogue.NameOf(racers[total.Index])} {total.Item}");
            Assert.Equal(standings, play.The<SetFrank>().items
                .Select(row => $"{row.Owner["name"].Get<Label>().Text} {row.Owner["last"].Get<Label>().Text}"));
        }

        // Each rival with more points costs one step: nobody ahead gives 3, one gives 2. A rival
        // who is level costs nothing.
        var medal = 3 - points.Count(total => total > points[0]);
        Assert.InRange(medal, 1, 3);
        Assert.Equal([medal, 0, 0, 0, 0, 0, 0], play.Save.Get(Saved.CupMedals[0]));
        play.LeaveBy("buttons/first").WaitUntil(play.IsAtHome);
    }

    /// <summary>
    /// The first case raises a stored 2 to 3 and pays 5 diamonds. Winning again pays 250 coins, as
    /// the lesser medals do, and a 2 won after a 3 leaves the 3 stored.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, 3, 0, 5)]
    [InlineData(0, 3, 3, 3, 250, 0)]
    [InlineData(1, 3, 2, 3, 250, 0)]
    [InlineData(1, 0, 2, 2, 250, 0)]
    [InlineData(2, 0, 1, 1, 250, 0)]
    public void The_last_race_keeps_the_best_medal_and_only_the_first_gold_pays_diamonds(
        int rivalsAhead, int before, int medal, int kept, int coins, int diamonds)
    {
        var play = EndOfCup(rivalsAhead, before);
        var wallet = play.Save.Get(Saved.Wallet);

        play.SeeResult();

        var panel = play.EndScreen()["cui"];
        Assert.Same(Trophies.Of(Cup, Trophies.Metals[3 - medal]), panel["caps/imge"].Get<Image>().Picture);
        Assert.Equal(medal, panel["right/starts"].Children.Count(star => star["copy"].IsActive));
        // One of the two amounts is 0 in each case, so their sum is the number on the label.
        Assert.Equal($"x{coins + diamonds}", panel["right/r0/txt"].Get<Label>().Text);
        // Medal and wallet are read after a restart, so the values must really have been stored.
        play.Restart();
        Assert.Equal([0, 0, 0, kept, 0, 0, 0], play.Save.Get(Saved.CupMedals[EngineClass]));
        var paid = play.Save.Get(Saved.Wallet);
        Assert.Equal((coins, diamonds), (paid.Coins - wallet.Coins, paid.Diamonds - wallet.Diamonds));
    }

    [Fact]
    public void A_lost_cup_pays_nothing_and_its_button_leads_home()
    {
        // Three rivals ahead put the player fourth, one place too low for a medal; the 1 won
        // before must survive.
        var play = EndOfCup(rivalsAhead: 3, medalBefore: 1);
        var wallet = play.Save.Get(Saved.Wallet);

        play.SeeResult();

        Assert.Equal("YOU LOSED!", play.EndScreen()["cui/caps/cap"].Get<Label>().Text);
        Assert.Equal((wallet, 1), (play.Save.Get(Saved.Wallet), play.Save.Get(Saved.CupMedals[EngineClass])[Cup]));
        play.LeaveBy("buttons/first").WaitUntil(play.IsAtHome);
    }

    [Fact]
    public void The_players_row_and_its_sign_follow_the_player_from_the_races_order_to_the_cups()
    {
        var play = EndOfCup(rivalsAhead: 2, medalBefore: 0).OpenStandings();
        var board = play.EndScreen()["frank"];
        var green = play.World.Resources.Sheet("Graphics/ibar")[0];
        // Looks the slot up anew each time by the green bar of the player's row, because the row
        // moves to another slot when the order changes.
        SceneObject PlayersSlot() => board.Children.Single(slot => slot.Find("row/mi")?.Get<Image>().Picture == green);
        Assert.Equal("0", PlayersSlot().Name);

        play.Press(Key.Enter);
        play.Wait(1.5f);

        // The player won this race and so began in slot 0. Two rivals have 40 points against the
        // player's 25, so the cup's order puts the row in slot 2, shown as rank 3.
        Assert.Equal("2", PlayersSlot().Name);
        Assert.Equal(["3", "Monkey King", "+15", "25"], ((string[])["rank", "name", "this", "last"])
            .Select(text => PlayersSlot()["row"][text].Get<Label>().Text));
        Assert.Equal(PlayersSlot().LocalPosition.Y, board["table/sign"].LocalPosition.Y);
    }

    [Fact]
    public void Hammering_the_screen_adds_the_points_and_pays_the_prize_once()
    {
        var play = EndOfCup(rivalsAhead: 0, medalBefore: 0);
        var (scene, diamonds) = (play.Scene, play.Save.Get(Saved.Wallet).Diamonds);
        var button = new Vector2(1424, 108);

        // Taps one spot without a pause until the scene changes; the limit keeps a stuck screen
        // from looping for ever.
        for (var taps = 0; play.Scene == scene && taps < 400; taps++)
            play.Tap(button);

        Assert.NotSame(scene, play.Scene);
        // The player came in with 10 points and won 15. A second addition would show as 40, and a
        // second payment as more than 5 diamonds.
        Assert.Equal(25, play.Save.Get(Saved.CupPoints[RacerCatalogue.FirstRacerId]));
        Assert.Equal(diamonds + 5, play.Save.Get(Saved.Wallet).Diamonds);
    }

    [Fact]
    public void The_board_can_clear_the_stored_points_and_a_row_can_show_a_perfect_score()
    {
        var play = EndOfCup(rivalsAhead: 1, medalBefore: 0).OpenStandings();
        var board = play.EndScreen()["frank"];

        board["0/row"].Send(nameof(SetFrankItem.AddThisPoint));
        board.Send(nameof(SetFrank.SetResetPoints));

        // Four wins at 15 points make the perfect 60.
        Assert.Equal("60", board["0/row/last"].Get<Label>().Text);
        Assert.All(Saved.CupPoints, points => Assert.Equal(0, play.Save.Get(points)));
    }

    /// <summary>
    /// Expects the result screen of the race before and returns only when the next race is running,
    /// so the caller can check its track at once.
    /// </summary>
    static void StartNextRace(Playthrough play)
    {
        play.LeaveBy("buttons/first").Step(2);
        play.Tap(Vector2.Zero);
        play.WaitUntil(() => RaceController.IsRacing);
    }

    /// <summary>The player has won the last race and has 25 points. So many rivals have more, and the next is level.</summary>
    static Playthrough EndOfCup(int rivalsAhead, int medalBefore)
    {
        // Three races already run make this one the cup's last, which decides the medal.
        var race = new RaceRecord { EngineClass = EngineClass, CupId = Cup, RacesRun = 3 };
        var play = new RaceSetup(TrackIds.MysticDesert, race).Start();
        play.Save.SetEntry(Saved.CupMedals[EngineClass], Cup, medalBefore);
        foreach (var (racer, id) in play.Save.Get(Saved.LineUpRacers).Index())
        {
            // Takes off what the coming result will add, so the chosen totals come out after it.
            // With one rival ahead the player starts from 25 - 15 = 10, racer 1 from 40 - 10 = 30
            // and racer 2 from 25 - 8 = 17.
            var total = racer == 0 || racer == rivalsAhead + 1 ? 25 : racer <= rivalsAhead ? 40 : 10;
            play.Save.Set(Saved.CupPoints[id], total - SetFrank.PointsByPlace[racer]);
        }

        // Each racer must finish at the place of their line-up number, because the points taken
        // off above were chosen by that number.
        RaceController.ranks = [0, 1, 2, 3, 4, 5];
        return play.EndRace(result: 0);
    }
}

/*
 * Takes races to their end and checks ranking, stars, stuck rivals and the reports of an online
 * opponent. Finish drives a race out and returns its result, whereas WhiskRound carries one racer
 * over the line at once, so that the order of its calls sets the finishing order. Ranks, stars and
 * the player's place are read from static members of RaceController and HotPoints. They belong to
 * no single run and have to be read before another race is started.
 */
namespace Vortello.Game.Tests;

public sealed class RaceDirectorTests
{
    [Theory]
    [InlineData(TrackIds.MayaRoad, 0)]
    [InlineData(TrackIds.CandyWalley, 1)]
    [InlineData(TrackIds.FunCity, 2)]
    [InlineData(TrackIds.MysticDesert, 0)]
    public void A_cup_race_ends_with_every_racer_ranked_once_and_the_true_place_on_the_banner(int track, int engineClass)
    {
        var run = new RaceRun(RaceSetup.Cup(track, engineClass));
        var result = run.Finish();

        Assert.True(result.Finished);
        Assert.Empty(result.Faults);
        Assert.Equal($"{result.Place}", run.Director.frank.Text);
        // Sorted, the ranks must be 0 to 5, which rules out a racer that is missing or entered
        // twice. Index 0 is the player.
        Assert.Equal([0, 1, 2, 3, 4, 5], RaceController.ranks.Order());
        Assert.InRange(run.Director.oline[0].LocalPosition.X, 850, 950);
    }

    [Fact]
    public void A_rival_that_stops_for_good_is_named_as_stuck_and_the_race_still_ends()
    {
        var run = RaceScripts.Truce(TrackIds.MysticDesert).Drive(3);
        run.Rival(2).Owner.Get<PathMover>().Enabled = false;
        var result = run.Finish();

        Assert.True(result.Finished);
        Assert.Contains(result.Faults, fault => fault.StartsWith("Rival 2 is stuck", StringComparison.Ordinal));
        // One halted rival must not get another blamed.
        Assert.DoesNotContain(result.Faults, fault => fault.StartsWith("Rival 3 is stuck", StringComparison.Ordinal));
    }

    [Fact]
    public void Reaching_a_checkpoint_gains_no_place_on_those_who_passed_it_earlier()
    {
        var run = RaceScripts.Truce();
        run.DriveUntil(() => run.Director.Standings.Player.hots == 1);

        // The rivals went through this checkpoint before the player did, so reaching it too leaves
        // the player sixth.
        Assert.Equal(6, HotPoints.iranking);
    }

    [Fact]
    public void The_rubber_band_reins_in_the_rivals_ahead_and_spurs_those_behind()
    {
        var run = RaceScripts.Truce().Drive(2.5f);
        var behind = run.Overtake();
        // Drives on to 4.4 seconds on the race clock, however long the overtaking took. The leader
        // is looked up only then, as places may have changed.
        var ahead = run.Drive(4.4f - run.Seconds).RivalInPlace(1);

        Assert.Equal((behind.Limits.Top + 200, ahead.Limits.Top - 200), (behind.upLimit, ahead.upLimit));
    }

    /// <summary>
    /// The player comes in right behind the given number of rivals. With TopThree, two ahead mean
    /// third place and one star, and three ahead mean fourth place and none.
    /// </summary>
    [Theory]
    [InlineData(MissionType.BeatTheRival, 1, 0)]
    [InlineData(MissionType.TopThree, 0, 3)]
    [InlineData(MissionType.TopThree, 2, 1)]
    [InlineData(MissionType.TopThree, 3, 0)]
    [InlineData(MissionType.NeverLast, 2, 3)]
    [InlineData(MissionType.NeverLast, 3, 2)]
    public void A_missions_stars_go_by_who_finished_first(MissionType type, int rivalsAhead, int stars)
    {
        var run = new RaceRun(RaceSetup.Mission(TrackIds.MysticDesert, type));
        for (var rival = 1; rival <= rivalsAhead; rival++)
            WhiskRound(run, rival);
        WhiskRound(run, RacerIndex.Player);

        Assert.True(run.IsFinished);
        Assert.Equal(stars, RaceController.raceInfo.Result);
    }

    /// <summary>
    /// The step from two stars to three lies between 8000.5 and 8001.5.
    /// </summary>
    [Theory]
    [InlineData(4000.5f, 1)]
    [InlineData(8000.5f, 2)]
    [InlineData(8001.5f, 3)]
    public void Beating_the_rival_earns_more_stars_the_further_behind_it_is(float lead, int stars)
    {
        var run = new RaceRun(RaceSetup.Mission(TrackIds.MysticDesert, MissionType.BeatTheRival));
        // Both racers are halted, so the rival stays where the next line puts it.
        run.Car.Enabled = run.Rival(1).Owner.Get<PathMover>().Enabled = false;
        // Straight above the director's last child, the height alone is the distance to it.
        run.Rival(1).Owner.Position = run.Director.Owner.Children[^1].Position + Vector3.UnitY * lead;
        WhiskRound(run, RacerIndex.Player);

        Assert.Equal(stars, RaceController.raceInfo.Result);
    }

    [Fact]
    public void Seven_seconds_in_last_place_lose_the_mission_that_forbids_it()
    {
        var run = new RaceRun(RaceSetup.Mission(TrackIds.MysticDesert, MissionType.NeverLast)) { Competes = false }.Drive(2.5f);
        run.Overtake();
        // The player must first get out of last place. Halting the car then lets it drop back, so
        // the wait below catches the moment the seven seconds begin.
        run.DriveUntil(() => run.Director.irank < 6).Car.Enabled = false;
        run.Play.WaitUntil(() => run.Director.irank == 6);
        // A result of 3 is planted so that the 0 at the end can only come from losing.
        RaceController.raceInfo.Result = 3;

        run.Play.Wait(6.9f);
        // At 6.9 seconds the mission still runs; 0.2 seconds later, at 7.1, it must be lost.
        Assert.Equal((false, "00 : 05"), (run.IsFinished, run.Director.txtime.Text));
        run.Play.Wait(0.2f);
        Assert.Equal((true, 0), (run.IsFinished, RaceController.raceInfo.Result));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_online_race_is_won_by_finishing_first_whatever_the_opponent_reports(bool opponentFirst, int result)
    {
        var online = RaceSetup.Online(TrackIds.FunCity);
        // The opponent is stored with lane 3, which gives it the number 4, as asserted below.
        var run = new RaceRun(online with { Saving = save => save.Set(Saved.Opponent, new("Zip", 1, Lane: 3)) });
        var (director, opponent) = (run.Director, run.Rival(1));
        Assert.Equal(4, opponent.ownId);

        // Its number names no slot in a field of two.
        Action<int>[] reports =
        [
            director.SendRocket, director.SetFireball, director.SetOil, director.SetIce, director.SetDyn,
            director.SetButterfly, director.DeSign,
        ];
        // Nothing is asserted here, but a report that throws on this number fails the test.
        foreach (var report in reports)
            report(opponent.ownId);
        director.CrashAfterEnd(new(opponent.ownId, 0));

        // The finishing order is the only thing that differs between the two cases.
        if (opponentFirst)
            WhiskRound(run, 1);
        WhiskRound(run, RacerIndex.Player);
        Assert.Equal(result, RaceController.raceInfo.Result);
    }

    [Fact]
    public void A_rival_that_comes_round_again_is_recorded_once()
    {
        var run = RaceScripts.Truce();
        WhiskRound(run, 3);
        // The second arrival must add no entry: the ranks start with 3 and 0, and the player is
        // still second.
        WhiskRound(run, 3);
        WhiskRound(run, RacerIndex.Player);

        Assert.Equal([3, 0], RaceController.ranks[..2]);
        Assert.Equal("2", run.Director.frank.Text);
    }

    /// <summary>
    /// Exactly six tenths already costs a star, while one checkpoint less keeps all three.
    /// </summary>
    [Theory]
    [InlineData(6, -1, 3)]
    [InlineData(6, 0, 2)]
    [InlineData(8, 0, 1)]
    public void Stars_that_go_by_progress_fall_at_six_and_at_eight_tenths_of_the_lap(int tenths, int beyond, int stars)
    {
        var director = RaceSetup.Alone(TrackIds.CandyWalley).Start().The<HotPoints>();
        // The division comes first and drops the remainder: 57 checkpoints give 5 * 6 = 30 for six
        // tenths, and 29 with beyond at -1.
        director.Standings.Player.hots = director.Owner.Children.Length / 10 * tenths + beyond;

        director.Owner.Send(nameof(HotPoints.SetMissionStar));

        Assert.Equal(stars, RaceController.raceInfo.Result);
    }

    [Fact]
    public void A_racer_that_asks_is_told_whether_it_leads_is_close_or_is_far_behind()
    {
        var run = RaceScripts.Truce().Drive(1);
        var (leader, second) = (run.RivalInPlace(1), run.RivalInPlace(2));
        // Picks any of rivals 2 to 5 that is neither first nor second; the first two places rule
        // out at most two of the four.
        var straggler = run.Rival(Enumerable.Range(2, 4).First(index => index != leader.ownId && index != second.ownId));
        straggler.Owner.Position -= straggler.Owner.Forward * 9000;

        Assert.Equal([1, -1, -2], new[] { leader, second, straggler }.Select(rival =>
        {
            // The listener sits on the asking rival's own object to catch the answer. If none
            // came, Heard would stay 0, which matches none of the expected values.
            var listener = rival.Owner.Add(new RankListener());
            run.FireFrom(rival, nameof(HotPoints.AskTheGift));
            return listener.Heard;
        }));
    }

    /// <summary>Carries a racer from checkpoint to checkpoint, and so over the line.</summary>
    static void WhiskRound(RaceRun run, int racer)
    {
        var standing = run.Director.Standings[racer];
        // Each pass puts the racer on the checkpoint it is due at and steps once so that this is
        // noticed. A change in its lap count ends the loop.
        for (var lap = standing.tour; standing.tour == lap; run.Play.Step())
            standing.Root.Position = run.Director.Owner[standing.hots].Position;
    }

    sealed class RankListener : Component
    {
        public int Heard { get; private set; }

        public void YourRank(int rank) => Heard = rank;
    }
}

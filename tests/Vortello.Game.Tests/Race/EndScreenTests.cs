/*
 * Checks what follows a race: the stars, prizes and progress that are saved, and the end screen
 * with its advert, stars, buttons and end picture. Most tests skip the driving with EndRace, which
 * ends a started race with a given result, and then call SeeResult to get past the advert to the
 * buttons. A button writes the next EndState and race record to the save before the scene changes,
 * so tests stop at IsChangingScene to read them. A few tests drive a whole race where the real
 * finish matters.
 */
namespace Vortello.Game.Tests;

public sealed class EndScreenTests
{
    [Theory]
    [InlineData(1, 0, 3, 0, 0, WaitingPrize.GoldenEgg)]
    [InlineData(2, 1, 3, 0, 0, WaitingPrize.CarPack)]
    [InlineData(14, 0, 3, 0, 0, WaitingPrize.RacerPack)]
    [InlineData(7, 0, 3, 1000, 0, WaitingPrize.None)]
    [InlineData(5, 2, 3, 0, 5, WaitingPrize.None)]
    [InlineData(5, 0, 2, 100, 0, WaitingPrize.None)]
    [InlineData(5, 3, 3, 100, 0, WaitingPrize.None)]
    [InlineData(5, 2, 1, 100, 0, WaitingPrize.None)]
    [InlineData(5, 2, 0, 0, 0, WaitingPrize.None)]
    public void A_missions_stars_and_prize_are_kept_even_if_the_game_is_closed_on_the_line(
        int mission, int before, int stars, int coins, int diamonds, WaitingPrize waiting)
    {
        // A mission that already has stars lies behind the frontier, so the frontier is set three
        // further on. A mission without stars is the frontier itself.
        var frontier = before > 0 ? mission + 3 : mission;
        var play = RaceSetup.OfMission(mission).Start();
        play.Save.SetEntry(Saved.MissionStars, mission, before);
        play.Save.Set(Saved.MissionFrontier, frontier);
        var wallet = play.Save.Get(Saved.Wallet);

        // The save is rebuilt from the committed data alone, so anything that was set but not yet
        // written out would be missing, as it would after the game is closed.
        var kept = new Preferences(play.EndRace(stars).Save.Committed);

        // A worse result never lowers the stars: 2 before and 1 now stays 2, though the coins are
        // still paid.
        Assert.Equal(Math.Max(before, stars), kept.Get(Saved.MissionStars)[mission]);
        // Only a first success moves the frontier, and by one. Mission 5 with 0 stars before goes
        // from 5 to 6, while with 2 before it stays at 8.
        Assert.Equal(before > 0 ? frontier : frontier + 1, kept.Get(Saved.MissionFrontier));
        Assert.Equal(wallet with { Coins = wallet.Coins + coins, Diamonds = wallet.Diamonds + diamonds }, kept.Get(Saved.Wallet));
        Assert.Equal(waiting, kept.Get(Saved.WaitingPrize));
    }

    [Theory]
    [InlineData(2, "first", EndState.NextMission, "1;7;3;0;0;", SceneIndex.Menu)]
    [InlineData(2, "again", EndState.MissionReplay, "1;7;3;80;0;", SceneIndex.FunCity)]
    [InlineData(0, "first", EndState.MissionReplay, "1;7;3;80;0;", SceneIndex.FunCity)]
    [InlineData(0, "home", EndState.Home, "0;0;0;0;0;", SceneIndex.Menu)]
    public void The_first_button_that_is_pressed_after_a_mission_decides_where_the_game_goes(
        int stars, string button, EndState state, string record, int scene)
    {
        var play = RaceSetup.OfMission(7).Start().EndRace(stars).SeeResult();
        var screen = play.EndScreen();

        play.Tap(screen["buttons"][button]);
        // The second tap goes to a different button, so the saved state shows that the first
        // choice wasn't overwritten.
        play.Tap(screen["buttons"][button == "home" ? "first" : "home"]);
        // The state and record are read while the change is pending, before the new scene can
        // alter them; the step after that performs the change.
        play.WaitUntil(() => play.World.IsChangingScene, seconds: 1);

        Assert.Equal((state, record), (play.Save.Get(Saved.EndState), StoredList.Write(play.Save.Get(Saved.Race).ToFields())));
        play.Step();
        Assert.Equal(GameContent.Scenes[scene].Name, play.Scene.Name);
    }

    [Fact]
    public void The_stars_wait_for_the_advert_and_then_ring_one_by_one_over_quiet_music()
    {
        var play = RaceSetup.OfMission(7).Start().EndRace(result: 2);
        var stars = play.EndScreen()["mui/mid/starts"];
        play.WatchAdvert();
        // The advert has just been watched and no star may have lit up behind it.
        Assert.DoesNotContain(stars.Children, star => star["copy"].IsActive);

        play.WaitUntil(() => stars["1/copy"].IsActive);
        // The stars are numbered from 0, so "1/copy" is the second one. Two chimes by then mean
        // one for each star lit.
        Assert.Equal(2, play.World.Audio.Voices.Count(voice => voice.Clip == Sounds.ResultStar));
        play.SeeResult();

        // A result of 2 leaves the third star dark even after the whole sequence has played.
        Assert.False(stars["2/copy"].IsActive);
        Assert.InRange(play.EndScreen()["../outsfx"].Get<AudioSource>().Volume, 0.139f, 0.151f);
        Assert.Contains(play["racer0"].AndDescendants(), part => part.Find<StatePlayer>()?.Current == RacerStates.Cheer);
    }

    [Fact]
    public void With_no_advert_a_failed_mission_has_its_buttons_at_once_and_a_swipe_presses_none()
    {
        // The advert service is swapped for one that shows nothing, so the buttons have no advert
        // to wait for.
        var setup = RaceSetup.OfMission(7) with { World = GameContent.Setup with { Adverts = _ => new NoAdverts() } };
        var play = setup.Start().EndRace(result: 0);
        play.Wait(1.7f);
        var button = play.EndScreen()["buttons/first"];
        Assert.True(button.IsActive);

        play.Wait(0.5f);
        // The drag starts on the button and ends 40 units to the right, which must count as a
        // swipe and not as a tap.
        play.Drag(button.Position.AsVector2(), button.Position.AsVector2() + new Vector2(40, 0));
        play.Wait(1);
        Assert.False(button.IsGone);
        Assert.Equal(EndState.Home, play.Save.Get(Saved.EndState));

        // Enter then works on the same screen, which shows that the button was live and only the
        // swipe was turned down.
        play.Press(Key.Enter);
        play.Wait(0.3f);
        Assert.Equal(EndState.MissionReplay, play.Save.Get(Saved.EndState));
    }

    [Fact]
    public void A_result_button_clicks_once_when_it_is_tapped()
    {
        var play = RaceSetup.OfMission(7).Start().EndRace(result: 1).SeeResult();

        play.Tap(play.EndScreen()["buttons/home"]);

        // Both click sounds are let through the filter, so the general tap sounding on top of the
        // result tap would show up as a second entry.
        var clicks = play.World.Audio.Voices.Select(voice => voice.Clip).Where(clip => clip == Sounds.ResultTap || clip == Sounds.Tap);
        Assert.Equal([Sounds.ResultTap], clicks);
    }

    [Theory]
    [InlineData(1, "YOU WIN!")]
    [InlineData(0, "YOU LOST!")]
    public void An_online_result_names_the_opponent_and_leads_back_to_the_lobby(int result, string heading)
    {
        var play = RaceSetup.Online(TrackIds.FunCity).Start().EndRace(result).SeeResult();
        var panel = play.EndScreen()["oui"];
        Assert.Equal((heading, "Zippy"), (panel["caps/cap"].Get<Label>().Text, panel["ups/bar/op/txt"].Get<Label>().Text));

        play.Tap(play.EndScreen()["buttons/first"]);
        play.WaitUntil(() => play.World.IsChangingScene, seconds: 1);

        Assert.Equal(EndState.OnlineAgain, play.Save.Get(Saved.EndState));
    }

    [Theory]
    [InlineData(25)]
    [InlineData(33)]
    [InlineData(39)]
    [InlineData(41)]
    public void The_pilot_earns_three_stars_against_the_clock_and_for_coins_bananas_and_balloons(int mission)
    {
        var play = RaceSetup.OfMission(mission).DriveToEnd();

        Assert.Equal(3, play.Save.Get(Saved.MissionStars)[mission]);
    }

    [Fact]
    public void Pausing_on_the_line_only_delays_the_result()
    {
        var setup = RaceSetup.OfMission(6);
        // The first run is driven to its end, since the condition never becomes true, just to
        // learn how many frames it takes. Seconds is a float, so the product is rounded before the
        // cast cuts it off.
        var frames = (int)MathF.Round(new RaceRun(setup).DriveUntil(() => false).Seconds * GameTime.FramesPerSecond);
        var run = new RaceRun(setup);
        // The second run repeats the first one and stops a frame short of its finish. This relies
        // on two runs of one setup being alike frame for frame.
        for (var frame = 0; frame < frames - 1; frame++)
            run.Step();
        // The pilot's own controls are released so that P is the only key held on the line.
        run.Pilot.LetGo();

        run.Play.Press(Key.P);
        run.Play.Wait(1);
        run.Play.Press(Key.P);
        run.Play.SeeResult();

        // The race display must stay away once the pause closes, because the race is already over.
        Assert.False(run.Play.EndScreen()["../onGame"].IsShown);
        Assert.Equal(3, run.Play.LeaveBy("buttons/home").Save.Get(Saved.MissionStars)[6]);
    }

    [Fact]
    public void A_failed_training_starts_again()
    {
        var play = RaceSetup.TrainingRace.Start().EndRace(result: 0);
        play.Wait(1);
        Assert.Equal("TRAINING FAILED!", play.EndScreen()["tui/caps/cap"].Get<Label>().Text);

        // The second step lets the reloaded training get going before its state is read.
        play.LeaveBy("tui/caps/800").Step(2);

        Assert.True(RaceController.IsTraining);
        Assert.False(play.EndScreen().IsShown);
    }

    [Fact]
    public void A_rival_that_has_stopped_beside_the_player_fades_from_the_end_picture_and_the_others_stay()
    {
        var play = RaceSetup.Cup(TrackIds.MayaRoad).Start().EndRace(result: 1);
        play.World.IsWatched = true;
        var rivals = play.Scene.Every<RivalManager>().Select(rival => rival.Owner).ToArray();

        // At 150 units the rival is close enough to vanish within a single step, unlike the one at
        // 310 in the next test.
        play.The<MainCarDrive>().Owner.Position = rivals[0].Position + rivals[0].Right * 150;
        play.Step();

        Assert.Equal(0, rivals[0].Opacity);
        Assert.Contains(rivals, rival => rival.Opacity == 1);
    }

    [Fact]
    public void A_rival_that_has_stopped_near_the_player_leaves_the_end_picture_wholly_and_is_never_half_there()
    {
        var play = RaceSetup.Cup(TrackIds.MayaRoad).Start().EndRace(result: 1);
        play.World.IsWatched = true;
        var rival = play.Scene.Every<RivalManager>()[0].Owner;

        var player = play.The<MainCarDrive>().Owner;
        // Puts the player back at the same distance before each step, so the rival's fading
        // depends on time alone and not on either of them moving.
        void StayBeside()
        {
            player.Position = rival.Position + rival.Right * 310;
            play.Step();
        }

        StayBeside();
        // At 310 units the fade has only begun after one step. Thirty steps later it must have run
        // to exactly 0, though the distance is unchanged, so the rival can't stay half visible.
        Assert.InRange(rival.Opacity, 0.5f, 1);

        for (var frame = 0; frame < 30; frame++)
            StayBeside();
        Assert.Equal(0, rival.Opacity);
    }
}

/*
 * Checks that pausing stops the race, its time and its sound together, and that each way out of
 * the pause leaves them in the right state. The tests pause by the button, by P or by Escape, then
 * compare Time.Scale, Audio.IsPaused and the visibility of the pause panel and display. Several
 * place the key press on an awkward frame, such as the finish, so they depend on exact stepping.
 * Others go on into the next scene to show that a pause doesn't leak into it.
 */
namespace Vortello.Game.Tests;

public sealed class PauseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_stops_the_race_and_its_sound_until_the_player_races_on(bool muted)
    {
        var setup = RaceSetup.Cup(TrackIds.FunCity) with { Saving = save => save.Set(Saved.AudioMuted, muted) };
        var run = new RaceRun(setup).Drive(2).Coast(0.1f);
        var play = run.Play;
        play.Tap(play.OnDisplay(RaceUiNames.PauseButton));
        var place = run.Car.Owner.Position;
        play.Wait(2);
        Assert.True(play.World.Audio.IsPaused);
        // The car may settle by up to 2 units, which is tiny beside the 1000 it has to cover in
        // the second after the pause.
        Assert.Equal(0, Vector3.Distance(place, run.Car.Owner.Position), tolerance: 2f);

        play.Tap(play.Ui("pui/up/0"));
        play.Wait(1);
        // A muted game also reports its audio as paused, so resuming must bring back the player's
        // setting and not simply switch the sound on.
        Assert.Equal(muted, play.World.Audio.IsPaused);
        Assert.True(Vector3.Distance(place, run.Car.Owner.Position) > 1000);
    }

    [Fact]
    public void The_race_never_runs_while_the_display_is_away_however_fast_the_key_is_hit()
    {
        var play = RaceSetup.Cup(TrackIds.FunCity).Start();
        // The fixed seed gives the same key presses in each run, so a failure can be repeated.
        var dice = new Dice(1);
        for (var frame = 0; frame < 600; frame++)
        {
            if (dice.Chance(0.2f))
                play.World.Keys.Press(Key.Escape);
            play.Step();
            // Keys are let go after each frame so that Escape can be pressed anew in the very next
            // one, even while the panel is still moving.
            play.World.Keys.ReleaseAll();
            // This holds in both directions: time runs at full speed exactly when the display is
            // shown, in each of the 600 frames.
            Assert.Equal(play.Ui(RaceUiNames.Display).IsShown, play.World.Time.Scale == 1);
        }
    }

    [Fact]
    public void A_race_with_jumps_and_hits_can_be_paused_all_the_way_to_its_finish()
    {
        var run = new RaceRun(RaceSetup.Cup(TrackIds.CandyWalley));
        for (var pauses = 0; !run.Drive(0.4f).IsFinished && run.Seconds < 120; pauses++)
        {
            // The car is hit on rounds 10, 50, 90 and so on, each time just before a pause, so the
            // pause falls into the hit. The 120 second limit ends the loop if the car gets stuck.
            if (pauses % 40 == 10)
                run.Car.Shoted();
            run.Play.PauseFor(0.1f);
        }

        Assert.True(run.IsFinished);
        Assert.Empty(run.Result.Faults);
    }

    [Fact]
    public void Quitting_leads_home_with_time_and_sound_running_whatever_is_pressed_next()
    {
        var play = RaceSetup.Cup(TrackIds.FunCity).Start();
        // The saved state points to the next cup race, so the game gets home only if quitting
        // overrides it.
        play.Save.Set(Saved.EndState, EndState.NextCupRace);
        play.Press(Key.Escape);
        play.Wait(0.5f);
        play.Tap(play.Ui("pui/up/1"));
        // Escape normally closes the pause; pressed after the quit button it must not call the
        // player back into the race.
        play.Press(Key.Escape);
        play.Wait(2);

        Assert.Equal((SceneIndex.Menu, 1, false), (play.Scene.Index, play.World.Time.Scale, play.World.Audio.IsPaused));
        Assert.True(play.IsAtHome());
    }

    [Fact]
    public void A_paused_mission_can_be_started_afresh_but_a_cups_race_cannot()
    {
        Assert.Null(RaceSetup.Cup(TrackIds.FunCity).Open().Ui("pui/up").Find("again"));

        var setup = RaceSetup.OfMission(7);
        var play = setup.Start();
        var scene = play.Scene;
        play.Press(Key.P);
        play.Wait(0.5f);
        play.Tap(play.Ui("pui/up/again"));
        // A replay loads the same scene index, so only the change of the scene object shows that
        // the race began afresh.
        play.WaitUntil(() => play.Scene != scene, seconds: 1);

        Assert.Equal((scene.Index, 1, false), (play.Scene.Index, play.World.Time.Scale, play.World.Audio.IsPaused));
        setup.Start(play);
        Assert.Equal(setup.Race, RaceController.raceInfo);
    }

    [Fact]
    public void A_pause_in_the_frame_of_the_finish_gives_way_to_the_result()
    {
        var run = new RaceRun(RaceSetup.Mission(TrackIds.FunCity, MissionType.NeverLast)) { Competes = false };
        run.DriveUntil(() => run.Director.irank < LineUp.RacerCount).Car.SlowForEdu();
        // One frame less than a second after the text turns to 00 : 05, the next step is the one
        // that ends the race. The key press has to land on that step, so the count of frames
        // matters.
        run.DriveUntil(() => run.Director.txtime.Text == "00 : 05").Play.Step(GameTime.FramesPerSecond - 1);
        run.Play.Press(Key.P).Wait(0.5f);

        Assert.True(run.IsFinished);
        Assert.Equal((false, 1), (run.Play.Ui(RaceUiNames.PausePanel).IsShown, run.Play.World.Time.Scale));
        Assert.False(run.Play.Ui(RaceUiNames.Display).IsShown);
    }

    [Fact]
    public void A_pause_pressed_as_the_car_crosses_the_line_closes_by_itself_and_the_cup_goes_on()
    {
        var run = RaceScripts.Truce(TrackIds.FunCity);
        var (play, checkpoints, player) = (run.Play, run.Director.Owner, run.Director.Standings.Player);
        while (!run.IsFinished)
        {
            // The car is set down on one checkpoint after another instead of being driven. P goes
            // down on the step that reaches the last one, so the pause and the finish meet in one
            // frame.
            player.Root.Position = checkpoints[player.hots].Position;
            if (player.hots == checkpoints.Children.Length - 1)
                play.World.Keys.Press(Key.P);
            play.Step();
        }

        play.World.Keys.ReleaseAll();
        play.Wait(1);
        Assert.Equal((false, 1, false), (play.Ui(RaceUiNames.PausePanel).IsShown, play.World.Time.Scale, play.World.Audio.IsPaused));

        // Straight on into the cup's second race.
        play.RaceOn();
        Assert.Equal((SceneIndex.OfTrack(TrackIds.FunCity), 1), (play.Scene.Index, play.Save.Get(Saved.Race).RacesRun));
    }
}

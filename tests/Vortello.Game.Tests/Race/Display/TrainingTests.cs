/*
 * Plays the training race with different kinds of learner and checks whether they pass, fail or
 * get stuck. The hints are driven by EducationManage, whose shownInfo is true while a steering
 * hint waits for an answer; steering long enough clears it. Later hints are watched through the
 * "edu" part of the display, and the rocket hint is answered by firing. The outcome is read from
 * the end screen's caption or from the saved TrainingProgress. Some tests leave the training
 * afterwards to see that the chosen steering was saved and that the game gets home.
 */
namespace Vortello.Game.Tests;

public sealed class TrainingTests
{
    [Theory]
    [InlineData(Key.Left, SteeringMode.Touch)]
    [InlineData(Key.Right, SteeringMode.Tilt)]
    public void A_new_player_gets_from_an_empty_save_to_the_home_screen_by_keys(Key choice, SteeringMode steering)
    {
        var play = new Playthrough();
        play.Step();
        play.WaitUntil(() => play.Ui(RaceUiNames.SteeringChoice).IsShown);
        play.Step();
        play.Press(choice);
        play.Press(Key.Enter);
        // One turn is made with an arrow key and the other with a letter, so both sets of keys are
        // tried. Twenty frames are well over the nine that a hint asks for.
        foreach (var key in new[] { Key.Left, Key.D })
        {
            play.WaitUntil(() => play.The<EducationManage>().shownInfo);
            play.Press(key, frames: 20);
            Assert.False(play.The<EducationManage>().shownInfo);
        }

        play.WaitUntil(() => play.OnDisplay("edu/2").IsActive, seconds: 60);
        play.Press(Key.Space);
        play.WaitUntil(() => play.EndScreen()[RaceUiNames.TrainingResult].IsActive);
        play.LeaveTraining().Step();

        Assert.Equal((SceneIndex.Menu, steering), (play.Scene.Index, play.Save.Get(Saved.Steering)));
    }

    // The window test plays it like this, since it can't see the road.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.7f)]
    public void A_child_who_never_steers_but_keeps_hitting_Enter_and_Space_passes(float secondsBetween)
    {
        var play = new Playthrough();
        // The saved player name stays blank until the training is behind the player, so it serves
        // as the end of the loop.
        while (play.Save.IsBlank(Saved.PlayerName))
        {
            play.Press(Key.Enter);
            play.Press(Key.Space);
            play.Wait(secondsBetween);
            // The limit of 90 seconds on the game's own clock also keeps the loop from running for
            // ever if the presses lead nowhere.
            Assert.InRange((play.Clock.GetUtcNow() - Playthrough.Morning).TotalSeconds, 0, 90);
        }

        Assert.Equal(Training.Passed, play.Save.Get(Saved.TrainingProgress));
    }

    [Fact]
    public void Ignoring_every_hint_ends_in_a_failed_training()
    {
        var run = new RaceRun(RaceSetup.TrainingRace) { Competes = false }.Coast(200);
        run.Play.Wait(2);
        Assert.Equal("TRAINING FAILED!", run.Play.EndScreen()["tui/caps/cap"].Get<Label>().Text);
    }

    [Fact]
    public void A_learner_who_steers_but_never_fires_the_rocket_is_not_kept_waiting_for_ever()
    {
        var run = new RaceRun(RaceSetup.TrainingRace) { Competes = false };
        // The car is driven only until the rocket hint appears; from there it coasts without
        // firing, so just that hint is ignored.
        run.DriveUntil(() => run.Play.OnDisplay($"edu/{EducationManage.RocketHint}").IsActive);

        Assert.True(run.Coast(200).IsFinished);
        run.Play.Wait(2);
        Assert.Equal("TRAINING FAILED!", run.Play.EndScreen()["tui/caps/cap"].Get<Label>().Text);
    }

    [Fact]
    public void A_training_failed_by_ignoring_every_hint_is_replayed_and_passed_on_the_way_home()
    {
        var ignored = new Playthrough().TakeTheWheel(steering: SteeringMode.Touch);
        ignored.Competes = false;
        Assert.True(ignored.Coast(200).IsFinished);
        var play = ignored.Play.Wait(2);
        Assert.Equal("TRAINING FAILED!", play.EndScreen()["tui/caps/cap"].Get<Label>().Text);
        // A failed training must still count as due, or the next step would lead home instead of
        // back to the track.
        Assert.True(Training.IsDue(play.Save.Get(Saved.TrainingProgress)));

        // The second attempt picks Tilt where the first picked Touch, so the last assertion shows
        // that the later choice replaces the earlier one.
        var learner = new Learner(play.LeaveTraining().TakeTheWheel(steering: SteeringMode.Tilt), readingSeconds: 4);

        Assert.True(learner.Finish().Passed);
        play.WaitUntil(() => play.EndScreen()[RaceUiNames.TrainingResult].IsActive).LeaveTraining().Step();
        Assert.Equal((SceneIndex.Menu, SteeringMode.Tilt), (play.Scene.Index, play.Save.Get(Saved.Steering)));
    }

    [Theory]
    [InlineData(SteeringMode.Touch, "touch/1 touch/0 gift 2")]
    [InlineData(SteeringMode.Tilt, "tilt/left tilt/right gift 2")]
    public void A_learner_who_takes_four_seconds_over_each_hint_passes(SteeringMode steering, string hints)
    {
        var run = new RaceRun(RaceSetup.TrainingRace with { Steering = steering }, PilotSkill.Novice);
        var learner = new Learner(run, readingSeconds: 4);

        Assert.True(learner.Finish().Passed);
        // The hints are joined in the order they were read, so a missing, repeated or swapped hint
        // fails. Both kinds of steering share the last two and differ in the first two.
        Assert.Equal(hints, string.Join(' ', learner.HintsRead));
        Assert.Equal(steering, run.Play.Save.Get(Saved.Steering));
    }

    [Fact]
    public void The_car_is_held_back_until_the_learner_has_steered_for_nine_frames()
    {
        var play = RaceSetup.TrainingRace.Start();
        var (guide, heard) = (play.The<EducationManage>(), play.Listen());
        play.WaitUntil(() => guide.shownInfo);

        // The frame in which a turn begins isn't counted.
        play.Press(Key.Left, frames: 1 + 8);
        play.Wait(0.5f);
        Assert.True(guide.shownInfo);
        // The car is still held to a low speed because eight counted frames are one too few.
        Assert.InRange(MainCarDrive.carSpeed, 0, 1800);
        Assert.Contains(Sounds.OpenBox, heard);

        // Ten frames less the uncounted first one make nine, which is just enough to clear the
        // hint.
        play.Press(Key.Left, frames: 1 + 9);
        Assert.False(guide.shownInfo);
        Assert.Contains(Sounds.TapUnlocked, heard);
        play.PauseFor(1);
        // The hint's panel stays for about two seconds of racing: still there after 1.8 and gone
        // after 2.1. The paused second before it must not count, or the panel would already be
        // hidden here.
        play.Wait(1.8f);
        Assert.True(guide.Owner["touch"].IsShown);
        play.Wait(0.3f);
        Assert.False(guide.Owner["touch"].IsShown);
    }

    [Fact]
    public void Pausing_all_the_time_loses_no_hint()
    {
        var run = new RaceRun(RaceSetup.TrainingRace with { Steering = SteeringMode.Tilt }) { Competes = false };
        // A pause follows each half second of driving, so hints are bound to be interrupted. The
        // limit of 40 seconds lets the loop end even if the last hint is lost, and the next
        // assertion then fails.
        while (!run.Play.OnDisplay("edu/2").IsActive && run.Seconds < 40)
            run.Drive(0.5f).Play.PauseFor(0.05f);

        Assert.True(run.Play.OnDisplay("fgr").IsActive);
        run.Play.Tap(run.Play.OnDisplay(RaceUiNames.PowerUpButton));
        run.Finish();
        Assert.Equal(Training.Passed, run.Play.Save.Get(Saved.TrainingProgress));
    }
}

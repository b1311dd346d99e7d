/*
 * Plays the training race and checks that its hints appear, wait for the learner and end in a
 * pass. Two tests let a RaceRun drive, one of them with a Learner who reads the hints, while the
 * third presses keys frame by frame to find the exact limit.
 */
namespace Vortello.Game.Tests;

public sealed class TrainingTests
{
    /// <summary>
    /// Only the steering hints depend on the mode; the gift and the last hint are common to both.
    /// </summary>
    [Theory]
    [InlineData(SteeringMode.Touch, "touch/1 touch/0 gift 2")]
    [InlineData(SteeringMode.Tilt, "tilt/left tilt/right gift 2")]
    public void A_learner_who_takes_four_seconds_over_each_hint_passes(SteeringMode steering, string hints)
    {
        var run = new RaceRun(RaceSetup.TrainingRace with { Steering = steering }, PilotSkill.Novice);
        var learner = new Learner(run, readingSeconds: 4);
        learner.Finish();

        Assert.Equal(hints, string.Join(' ', learner.HintsRead));
        Assert.Equal((Training.Passed, steering), (run.Play.Save.Get(Saved.TrainingProgress), run.Play.Save.Get(Saved.Steering)));
    }

    [Fact]
    public void The_car_is_held_back_until_the_learner_has_steered_for_nine_frames()
    {
        var play = RaceSetup.TrainingRace.Start();
        var (guide, heard) = (play.The<EducationManage>(), play.Listen());
        play.WaitUntil(() => guide.shownInfo);

        // The frame in which a turn begins isn't counted.
        play.Press(Key.Left, frames: 1 + 8);
        // Eight counted frames are one short of the nine needed, so the hint is still up after
        // this wait.
        play.Wait(0.5f);
        Assert.True(guide.shownInfo);
        Assert.InRange(MainCarDrive.carSpeed, 0, 1800);
        Assert.Contains(Sounds.OpenBox, heard);

        play.Press(Key.Left, frames: 1 + 9);
        Assert.False(guide.shownInfo);
        Assert.Contains(Sounds.TapUnlocked, heard);
        // The paused second must not use up the hint's time. It is still shown after 1.8 seconds
        // of driving and gone after 2.1; had the pause counted, it would have vanished before the
        // first check.
        play.PauseFor(1);
        play.Wait(1.8f);
        Assert.True(guide.Owner["touch"].IsShown);
        play.Wait(0.3f);
        Assert.False(guide.Owner["touch"].IsShown);
    }

    [Fact]
    public void Pausing_all_the_time_loses_no_hint()
    {
        var run = new RaceRun(RaceSetup.TrainingRace with { Steering = SteeringMode.Tilt }) { Competes = false };
        // The limit of 40 seconds ends the loop if a hint gets lost, so the test then fails on the
        // next check and doesn't run for ever.
        while (!run.Play.OnDisplay("edu/2").IsActive && run.Seconds < 40)
            run.Drive(0.5f).Play.PauseFor(0.05f);

        Assert.True(run.Play.OnDisplay("fgr").IsActive);
        run.Play.Tap(run.Play.OnDisplay(RaceUiNames.PowerUpButton));
        run.Finish();
        Assert.Equal(Training.Passed, run.Play.Save.Get(Saved.TrainingProgress));
    }
}

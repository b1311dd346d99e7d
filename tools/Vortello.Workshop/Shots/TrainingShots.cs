/*
 * Opens the training race and stops it at the steering choice or at a given hint. Hint drives with
 * the chosen steering until the object at its path becomes active, so the path must match the
 * names below the EducationManage owner.
 */
namespace Vortello.Workshop;

/// <summary>The steering choice and each hint of the training race.</summary>
sealed class TrainingShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        new("training-choice", Choice),
        Hint("training-touch-left", SteeringMode.Touch, $"{EducationManage.TouchHint}/{EducationManage.LeftHand}"),
        Hint("training-touch-right", SteeringMode.Touch, $"{EducationManage.TouchHint}/{EducationManage.RightHand}"),
        Hint("training-tilt-left", SteeringMode.Tilt, $"{EducationManage.TiltHint}/{EducationManage.LeanLeft}"),
        Hint("training-tilt-right", SteeringMode.Tilt, $"{EducationManage.TiltHint}/{EducationManage.LeanRight}"),
        Hint("training-praise", SteeringMode.Touch, "praise"),
        Hint("training-gift", SteeringMode.Touch, "gift"),
        Hint("training-rocket", SteeringMode.Touch, EducationManage.RocketHint),
    ];

    static Playthrough Choice()
    {
        var play = RaceSetup.TrainingRace.Open();
        // The choice does not run from the first frame, so the wait for its picture only starts
        // once it does.
        play.WaitUntil(() => play.The<SetTiltTouch>().IsRunning);
        return play.Wait(0.8f);
    }

    static Shot Hint(string name, SteeringMode steering, string path) => new(name, () =>
    {
        var run = new RaceRun(RaceSetup.TrainingRace with { Steering = steering }) { Competes = false };
        var hint = run.Play.The<EducationManage>().Owner[path];
        // Another half second of driving gives the hint time to appear fully.
        return run.DriveUntil(() => hint.IsActive).Drive(0.5f).Play;
    });
}

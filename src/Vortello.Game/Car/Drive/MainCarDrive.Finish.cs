namespace Vortello.Game;

// Rolling to a stop: after the finish, and for the lessons of the training race.
public sealed partial class MainCarDrive
{
    const int GentleBraking = 24;
    const int LessonBraking = 32;
    const int LessonSpeed = 1600;
    const float SecondsForTrainingRocket = 2;

    /// <summary>The creep while the training waits for the rocket, and the roll while it flies.</summary>
    const int CreepSpeed = 1, RocketWatchSpeed = 32;

    /// <summary>Whether the player's race is over.</summary>
    bool theend;

    /// <summary>The same, but never set by the end of the training.</summary>
    bool raceEnded;

    /// <summary>It removes itself once the rocket has been fired.</summary>
    SceneObject? TrainingGuide => Display.Find(RaceUiNames.TrainingGuide);

    public void TheEnd()
    {
        raceEnded = true;
        Finish();
    }

    /// <summary>Stops the car until the steering lesson is done.</summary>
    public void SlowForEdu() => Brake(LessonBraking, floor: LessonBraking, then: () => carSpeed = 0);

    public void GoForEdu() => spdUpTime = false;

    public void BrakeForTut() => Brake(GentleBraking, floor: LessonSpeed);

    void Finish()
    {
        (theend, shildOn) = (true, true);
        zuturner.Send(nameof(ZUTurnerController.TheEnd));
        zuCar[RigNames.Skids].Hide();
        zuCar.Play(World.Dice.Pick(BodyStates.Finishes));
        Brake(GentleBraking, floor: GentleBraking, then: Park);
    }

    void Park()
    {
        (zuRaceState, shildOn) = (DriveState.Finished, true);
        WheelHolder.Send(nameof(ZUWheelActivation.ZuWheelStop));
        Owner[RigNames.Reverse].Send(nameof(RacerSfx.EngineStop));
    }

    void WaitForTrainingRocket()
    {
        TrainingGuide?.Send(nameof(EducationManage.ClickRoc));
        Brake(GentleBraking, floor: GentleBraking, then: () => carSpeed = CreepSpeed);
    }

    void FireTrainingRocket()
    {
        hots.Send(nameof(HotPoints.ThrowTutRoc));
        insfx.Send(nameof(SetInSfx.PlayRocket));
        TrainingGuide?.Send(nameof(EducationManage.AllDestroy));
        carSpeed = RocketWatchSpeed;
        After(SecondsForTrainingRocket, TutorialEnd);
    }

    void TutorialEnd()
    {
        Finish();
        Display.Hide();
        Display[".."][RaceUiNames.EndScreen].Show();
    }
}

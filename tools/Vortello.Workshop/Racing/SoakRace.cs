namespace Vortello.Workshop;

/// <summary>A race of which the seed decides everything: mode, track, class, pilot, steering, kart and screen.</summary>
/// <param name="Race">Which kind it was, in words.</param>
sealed record SoakRace(string Race, string Pilot, string Steering, RaceResult Result) : ISimulationReport
{
    static readonly Screen LowEndScreen = new(800, 480);

    /// <summary>A wild pilot may fail the training, but no race may stay unfinished.</summary>
    bool ISimulationReport.WentWell => Result is { Finished: true, Faults: [] };

    public static SoakRace Run(int seed)
    {
        var dice = new Dice(~seed);
        var (name, race) = DrawRace(dice);
        var skill = dice.Pick(Enum.GetValues<PilotSkill>());
        var setup = race with
        {
            Seed = seed,
            Steering = dice.Chance(0.5f) ? SteeringMode.Tilt : SteeringMode.Touch,
            Choice = DrawKart(dice),
            World = GameContent.Setup with { Screen = dice.Chance(0.1f) ? LowEndScreen : Screen.Logical },
            StopsAtFault = false,
        };
        var run = new RaceRun(setup, skill);
        if (RaceController.IsTraining)
            new Learner(run, readingSeconds: dice.Between(0, 4)).Finish();
        else if (run.Finish().Finished)
            run.Play.SeeResult();

        return new(name, $"{skill}", $"{setup.Steering}", run.Result);
    }

    static (string Name, RaceSetup Setup) DrawRace(Dice dice)
    {
        var (track, engineClass) = (dice.Next(SceneIndex.TrackCount), dice.Next(CupFormat.EngineClasses));
        var mission = dice.Next(MissionTable.PlayableCount);
        return dice.Next(100) switch
        {
            < 50 => ($"cup of class {engineClass}", RaceSetup.Cup(track, engineClass)),
            < 80 => ($"mission {mission}", RaceSetup.OfMission(mission)),
            < 95 => ("online", RaceSetup.Online(track)),
            _ => ("training", RaceSetup.TrainingRace),
        };
    }

    static CommittedChoice DrawKart(Dice dice)
    {
        var car = dice.Pick(CarCatalogue.InListOrder);
        var paint = car.Paintable ? dice.Pick(Swatch.All).Code : PaintCodes.Factory;
        return new(dice.Next(RacerCatalogue.Count), car.Id, dice.Next(WheelIds.First, WheelIds.Last + 1), paint);
    }
}

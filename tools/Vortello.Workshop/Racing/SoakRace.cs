namespace Vortello.Workshop;

/// <summary>A race of which the seed decides everything: mode, track, class, pilot, steering, kart and screen.</summary>
/// <param name="Race">Which kind it was, in words.</param>
/// <param name="LeadsTo">The scene that the end screen's button led to.</param>
sealed record SoakRace(string Race, string Pilot, string Steering, RaceResult Result, string LeadsTo) : ISimulationReport
{
    static readonly Screen LowEndScreen = new(800, 480);

    /// <summary>Every kind of race on every track it is run on, and every class of cup.</summary>
    static readonly IReadOnlyList<RaceKind> Kinds =
    [
        .. from track in Enumerable.Range(0, SceneIndex.TrackCount)
           from engineClass in Enumerable.Range(0, CupFormat.EngineClasses)
           select new RaceKind($"cup of class {engineClass}", track, _ => RaceSetup.Cup(track, engineClass)),
        .. from track in Enumerable.Range(0, SceneIndex.TrackCount)
           let missions = MissionsOn(track)
           select new RaceKind("mission", track, round => RaceSetup.OfMission(missions[round % missions.Length])),
        .. from track in Enumerable.Range(0, SceneIndex.TrackCount)
           select new RaceKind("online", track, _ => RaceSetup.Online(track)),
        new("training", TrackIds.FunCity, _ => RaceSetup.TrainingRace),
    ];

    static readonly PilotSkill[] Pilots = Enum.GetValues<PilotSkill>();

    /// <summary>Each run of this many seeds in a row drives every kind of race with every pilot.</summary>
    public static int Spread => Kinds.Count * Pilots.Length;

    /// <summary>A wild pilot may fail the training, but no race may stay unfinished, and every end screen leads on.</summary>
    bool ISimulationReport.WentWell =>
        Result is { Finished: true, Faults: [] } && LeadsTo is TrainingScene.Home or TrainingScene.Again;

    public static SoakRace Run(int seed)
    {
        var dice = new Dice(~seed);
        var (round, cell) = Math.DivRem((int)(Math.Abs((long)seed) % int.MaxValue), Spread);
        var (kind, skill) = (Kinds[cell % Kinds.Count], Pilots[cell / Kinds.Count]);
        var race = kind.Setup(round);
        var setup = race with
        {
            Seed = seed,
            Steering = dice.Chance(0.5f) ? SteeringMode.Tilt : SteeringMode.Touch,
            Choice = DrawKart(dice),
            World = GameContent.Setup with { Screen = dice.Chance(0.1f) ? LowEndScreen : Screen.Logical },
            StopsAtFault = false,
        };
        var run = new RaceRun(setup, skill);
        var result = RaceController.IsTraining ? new Learner(run, readingSeconds: dice.Between(0, 4)).Finish() : run.Finish();
        var leadsTo = result.Finished ? LeaveEndScreen(run.Play) : TrainingScene.Nowhere;
        var name = race.Race.Mode == RaceMode.Mission ? $"mission {race.Race.MissionId}" : kind.Name;
        return new(name, $"{skill}", $"{setup.Steering}", run.Result with { Passed = result.Passed }, leadsTo);
    }

    static int[] MissionsOn(int track) =>
        [.. Enumerable.Range(0, MissionTable.PlayableCount).Where(id => MissionTable.All[id].TrackId == track)];

    /// <summary>Goes through the result, taps the way home, backs out of the page that opens, and tells where it led.</summary>
    static string LeaveEndScreen(Playthrough play)
    {
        var wasTraining = RaceController.IsTraining;
        try
        {
            (wasTraining ? play.LeaveTraining() : play.LeaveForHome()).Step();
            if (play.Scene.Index != SceneIndex.Menu)
                return wasTraining && RaceController.IsTraining ? TrainingScene.Again : TrainingScene.Nowhere;

            play.BackToHome();
            return TrainingScene.Home;
        }
        catch (TimeoutException)
        {
            return TrainingScene.Nowhere;
        }
    }

    static CommittedChoice DrawKart(Dice dice)
    {
        var car = dice.Pick(CarCatalogue.InListOrder);
        var paint = car.Paintable ? dice.Pick(Swatch.All).Code : PaintCodes.Factory;
        return new(dice.Next(RacerCatalogue.Count), car.Id, dice.Next(WheelIds.First, WheelIds.Last + 1), paint);
    }

    /// <summary>A mode on a track, and in a cup its class; a mission is chosen from those of the track by the round.</summary>
    sealed record RaceKind(string Name, int Track, Func<int, RaceSetup> Setup);
}

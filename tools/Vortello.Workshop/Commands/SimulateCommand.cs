/*
 * Runs one simulation per seed, without a window, and prints each report as a line of JSON. Run
 * first refuses options that are out of range or contradict each other, then RunOne picks the soak
 * race, the menu monkey, the career or, for the remaining modes, a single race. RunRace builds
 * that race from ChooseRace and, if it is a training, has a Learner finish it and then leaves its
 * end screen. The exit status is 0 only if every report went well.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vortello.Workshop;

/// <summary>Has the test pilot drive races without a window, and prints how each went.</summary>
sealed class SimulateCommand : IWorkshopCommand
{
    /// <summary>
    /// Null when not given, which ChooseRace needs in order to tell a bare --mission from a mode
    /// that contradicts it.
    /// </summary>
    readonly Option<SimulationMode?> mode = new("--mode")
    {
        Description = "The kind of race (a cup's, unless a mission is named), races of all kinds, rounds of random taps in "
            + "the menu, or a career from an empty save.",
    };

    readonly Option<int?> mission = new("--mission") { Description = "The id of the mission, which also decides the track." };
    readonly Option<int> track = new("--track") { Description = "The track id, 0 to 3." };
    readonly Option<int> engineClass = new("--class") { Description = "The engine class of the cup, 0 to 2." };
    readonly Option<bool> alone = new("--alone") { Description = "Drive a lap against the clock, with no rivals." };
    readonly Option<PilotSkill> pilot = new("--pilot") { Description = "Who drives." };
    readonly Option<string> steering =
        new("--steering") { Description = "How the pilot steers.", DefaultValueFactory = _ => "touch" };
    readonly Option<float> reading = new("--reading") { Description = "The seconds that each hint of the training takes." };
    readonly Option<int> seed = new("--seed") { Description = "The seed of the first race; each later one takes the next." };
    readonly Option<int> races = new("--races") { Description = "How many races to run.", DefaultValueFactory = _ => 1 };
    readonly Option<int?> days = new("--days") { Description = "Stop a career after so many days, wherever it has got to." };

    public Command Define()
    {
        steering.AcceptOnlyFromAmong("touch", "tilt");
        var command = new Command("simulate", "Run races without a window, and print one JSON object for each.")
        {
            mode, mission, track, engineClass, alone, pilot, steering, reading, seed, races, days,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        // The checks all come before the first race, so a refused command prints no JSON.
        if (given.GetValue(track) is < 0 or >= SceneIndex.TrackCount)
            return CommandLine.Refuse($"The track must be from 0 to {SceneIndex.TrackCount - 1}.");
        if (given.GetValue(engineClass) is < 0 or >= CupFormat.EngineClasses)
            return CommandLine.Refuse($"The class must be from 0 to {CupFormat.EngineClasses - 1}.");
        if (given.GetValue(races) < 1)
            return CommandLine.Refuse("There must be at least one race.");
        // Without --days the value is null, and null < 1 is false, so a career without a limit
        // passes.
        if (given.GetValue(days) < 1)
            return CommandLine.Refuse("There must be at least one day.");
        if (given.GetValue(mission) is < 0 or >= MissionTable.Count)
            return CommandLine.Refuse($"The mission must be from 0 to {MissionTable.Count - 1}.");
        if (given.GetValue(mission) is not null && given.GetValue(mode) is not (null or SimulationMode.Mission))
            return CommandLine.Refuse("A mission can't be run in another mode.");

        var wentWell = true;
        // A seed of 7 with 3 races runs the seeds 7, 8 and 9, so any one of them can be run again
        // alone by its own seed.
        foreach (var nextSeed in Enumerable.Range(given.GetValue(seed), given.GetValue(races)))
        {
            var report = RunOne(given, nextSeed);
            // Serialising as object makes the serialiser use the report's run-time type; as
            // ISimulationReport, it would write nothing but WentWell.
            Console.WriteLine(JsonSerializer.Serialize<object>(report, JsonSerializerOptions.Web));
            // A bad report doesn't end the loop; it only settles the exit status.
            wentWell &= report.WentWell;
        }
        return wentWell ? 0 : 1;
    }

    /// <summary>
    /// Soak and Menu heed only the seed, and Career the seed and the days; the options for track,
    /// pilot and steering count only in RunRace.
    /// </summary>
    ISimulationReport RunOne(ParseResult given, int ownSeed) => given.GetValue(mode) switch
    {
        SimulationMode.Soak => SoakRace.Run(ownSeed),
        SimulationMode.Menu => new MenuMonkey(ownSeed).Run(),
        SimulationMode.Career => new CareerPlayer(ownSeed).Run(given.GetValue(days)),
        _ => RunRace(given, ownSeed),
    };

    RaceResult RunRace(ParseResult given, int ownSeed)
    {
        // These three values replace whatever the chosen setup holds. Define admits only touch and
        // tilt, so anything but tilt is touch.
        var setup = ChooseRace(given) with
        {
            Seed = ownSeed,
            Steering = given.GetValue(steering) == "tilt" ? SteeringMode.Tilt : SteeringMode.Touch,
            StopsAtFault = false,
        };
        var run = new RaceRun(setup, given.GetValue(pilot));
        // The race controller is asked, not --mode, and only after the run has been made. The
        // reading time matters only past this point.
        if (!RaceController.IsTraining)
            return run.Finish();

        var result = new Learner(run, given.GetValue(reading)).Finish();
        // Only a finished training is tapped away; otherwise the result is returned as Learner
        // gave it.
        return result.Finished ? result with { LeadsTo = LeaveTraining(run.Play) } : result;
    }

    /// <summary>Taps the training's end screen away, and tells where that leads.</summary>
    static string LeaveTraining(Playthrough play)
    {
        // Running out of time is an answer here, not an error: the tap led nowhere.
        try
        {
            play.LeaveTraining().Step();
        }
        catch (TimeoutException)
        {
            return TrainingScene.Nowhere;
        }

        return play.Scene.Index == SceneIndex.Menu ? TrainingScene.Home
            : RaceController.IsTraining ? TrainingScene.Again
            : TrainingScene.Nowhere;
    }

    /// <summary>
    /// The first arm that fits wins. A mission id comes before any mode, and Mission without an id
    /// means mission 0. Being alone counts only for Cup or no mode, so --mode online --alone is
    /// still an online race.
    /// </summary>
    RaceSetup ChooseRace(ParseResult given) => (given.GetValue(mode), given.GetValue(mission)) switch
    {
        (_, { } id) => RaceSetup.OfMission(id),
        (SimulationMode.Mission, _) => RaceSetup.OfMission(0),
        (SimulationMode.Online, _) => RaceSetup.Online(given.GetValue(track)),
        (SimulationMode.Training, _) => RaceSetup.TrainingRace,
        _ when given.GetValue(alone) => RaceSetup.Alone(given.GetValue(track)),
        _ => RaceSetup.Cup(given.GetValue(track), given.GetValue(engineClass)),
    };
}

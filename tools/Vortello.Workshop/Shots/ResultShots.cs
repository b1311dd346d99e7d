/*
 * Plays races up to their end screens and builds a trophy cabinet on a stage of its own. Each shot
 * holds a script that starts a new race, so no result carries over from one picture to the next.
 * The helpers arrange the outcome beforehand, through saved cup points, a tight target, a late
 * start or a forced result, and the script then opens the screen and waits for the moment to show.
 */
namespace Vortello.Workshop;

/// <summary>Every end screen, won and lost, and the standings.</summary>
sealed class ResultShots : IShotGroup
{
    /// <summary>
    /// Set against 3 points or about 20, this makes the saved points decide the cup, whatever the
    /// last race adds.
    /// </summary>
    const int Unbeatable = 60;

    /// <summary>
    /// The drive to the end has to miss this target, and a looser one could turn the failed mission
    /// into a won one.
    /// </summary>
    static RaceSetup TooSlow => RaceSetup.Mission(TrackIds.CandyWalley, MissionType.BeatTheClock, target: 30);

    public IEnumerable<Shot> Shots =>
    [
        new("end-finish", () => RaceSetup.Cup(TrackIds.MayaRoad).DriveToEnd().Wait(2.6f)),
        new("end-standings-race", () => CupRace(TrackIds.CandyWalley, racesRun: 1, own: 5, rivals: 12).OpenStandings()),
        new("end-standings-total", () => CupRace(TrackIds.FunCity, racesRun: 2, own: 7, rivals: 20).SeeResult()),
        new("end-standings-turning", () => TurnOver(CupRace(TrackIds.FunCity, racesRun: 2, own: 7, rivals: 20)).Wait(0.8f)),
        new("end-cup-won", () => CupRace(TrackIds.MysticDesert, racesRun: 3, own: Unbeatable, rivals: 20).SeeResult()),
        new("end-cup-lost", () => CupRace(TrackIds.MayaRoad, racesRun: 3, own: 3, rivals: Unbeatable).SeeResult().Wait(1)),
        new("end-mission-line", () => RaceSetup.OfMission(0).DriveToEnd().Wait(0.6f)),
        new("end-mission-won", () => RaceSetup.OfMission(9).DriveToEnd().SeeResult().Wait(0.6f)),
        new("end-mission-failed", () => TooSlow.DriveToEnd().SeeResult().Wait(1)),
        new("end-online-won", () => Online().Drive(seconds: 9).Play.EndRace(result: 1).SeeResult()),
        new("end-online-lost", () => LoseOnline().SeeResult()),
        new("end-training-passed", () => PassTraining().Wait(3)),
        new("end-training-failed", () => RaceSetup.TrainingRace.Start().EndRace(result: 0).Wait(3)),
        Shot.OfStage("trophies", BuildCabinet),
    ];

    /// <param name="own">The player's points so far, and <paramref name="rivals"/> about those of each rival.</param>
    static Playthrough CupRace(int track, int racesRun, int own, int rivals) =>
        new RaceSetup(track, new() { CupId = track, RacesRun = racesRun })
        {
            // Seed, racer and car all follow from the track, so a shot repeats its own set-up
            // while different tracks show different racers.
            Seed = track,
            Choice = new(RacerCatalogue.IdAt(track + 1), CarCatalogue.IdAt(track), WheelIds.First, PaintCode: 0),
            Saving = save =>
            {
                // Points are stored under the racer's id, but the amount depends on the place in
                // the line-up. With rivals at 20, the rival at index 3 gets 17, so no two rivals
                // tie. The line-up must already be in the save when this runs.
                foreach (var (racer, id) in save.Get(Saved.LineUpRacers).Index())
                    save.Set(Saved.CupPoints[id], racer == RacerIndex.Player ? own : rivals - racer);
            },
        }.DriveToEnd();

    static Playthrough TurnOver(Playthrough play) => play.OpenStandings().Press(Key.Enter);

    static RaceRun Online() =>
        new(RaceSetup.Online(TrackIds.FunCity) with { Saving = save => save.Set(Saved.PlayerName, "Sunny") });

    static Playthrough LoseOnline()
    {
        // Waiting on the play instead of the run lets twenty seconds pass before the kart is
        // driven, which gives the opponent the lead.
        var run = Online();
        run.Play.Wait(seconds: 20);
        run.Finish();
        return run.Play;
    }

    static Playthrough PassTraining()
    {
        var run = new RaceRun(RaceSetup.TrainingRace);
        new Learner(run, readingSeconds: 1).Finish();
        return run.Play;
    }

    static void BuildCabinet(Scene scene)
    {
        var canvas = Canvas.AddTo(scene, "cabinet");
        canvas.AddPageBackground(Tone.Plain);
        var shelves = canvas.AddGroup("shelves");
        foreach (var metal in Trophies.Metals)
        {
            for (var cup = 0; cup < CupFormat.CupsPerClass; cup++)
                shelves.AddIcon("trophy", Trophies.Of(cup, metal), 0, 0, 280);
        }

        // The icons are all added at 0, 0 and only get their places here, so this must follow the
        // loops. One full set of cups per metal makes each metal a row.
        shelves.InGrid(CupFormat.CupsPerClass, 284, 340);
    }
}

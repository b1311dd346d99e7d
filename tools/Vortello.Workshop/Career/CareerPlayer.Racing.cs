/*
 * Plays the career's races, choosing missions and cups from what the save still lacks by way of
 * Unwon. The training's Learner and the pilots started by Race both hand their result to Judge,
 * which throws if the race was unfinished or faulty and otherwise raises the shared races counter.
 * ReadMemory, called between races, takes its readings by that counter. QuitInMidRace stands
 * apart: its race is never judged or counted.
 */
namespace Vortello.Workshop;

// The training, the missions, the cups and the online-style races.
public sealed partial class CareerPlayer
{
    const int MissionsPerDay = 4;
    const int DaysBetweenOnlineRaces = 3;

    int races;

    void PassTraining()
    {
        var steering = dice.Chance(0.5f) ? SteeringMode.Tilt : SteeringMode.Touch;
        play.Step();
        var result = new Learner(play.TakeTheWheel(seed, steering), readingSeconds: 1).Finish();
        Judge(result, "trainingRaces");
        Expect(result.Passed == true, "The training wasn't passed.");
        play.LeaveTraining().BackToHome();

        // Every start but the first reads a save, so the memory readings begin with a game that has done so once.
        Restart();
    }

    void PlayMissions()
    {
        for (var played = 0; played < MissionsPerDay && NextMission() is { } mission; played++)
        {
            // ReadMemory and a mission without stars both lead back to the home screen, so the
            // missions page may have to be opened again.
            if (play.IsAtHome())
                play.TapCode(MenuCode.Missions, thenWait: 1.5f);

            play.StartMission(mission);
            var stars = Race("missionRaces").Stars;
            Expect(RaceController.raceInfo.MissionId == mission, $"Mission {mission} didn't start.");
            (stars > 0 ? play.RaceOn() : play.LeaveForHome()).Wait(1.5f);
            Expect(Save.Get(Saved.MissionStars)[mission] >= stars, $"The stars of mission {mission} weren't kept.");
            if (play.OpenPages() is [PageNames.Egg or PageNames.Pack])
                OpenPrize();
            // The training is race 1, so a fourth mission on day one is race 5, and the early
            // reading is taken before another race begins.
            if (stars == 0 || races == EarlyRace)
                ReadMemory();
        }

        ReadMemory();
    }

    /// <summary>The first without a star, or when all have one, the first that lacks any.</summary>
    int? NextMission() => Unwon(Save.Get(Saved.MissionStars)[..MissionTable.PlayableCount], MissionTable.MostStars);

    void PlayCup()
    {
        if (Unwon([.. Saved.CupMedals.SelectMany(Save.Get)], CupFormat.GoldMedal) is not { } next)
            return;

        // The medals lie end to end by engine class: with four cups to a class, index 6 would be
        // class 1, cup 2.
        var (engineClass, cup) = Math.DivRem(next, CupFormat.CupsPerClass);
        play.StartCup(engineClass, cup);
        for (var race = 0; race < CupFormat.RacesPerCup; race++)
        {
            var track = Race("cupRaces").Track;
            Expect(track == CupTable.GetPistOrder(engineClass, cup)[race], $"Race {race} of cup {cup} was on track {track}.");
            play.RaceOn();
        }

        ReadMemory();
    }

    /// <summary>
    /// With a best of 3, [2, 0, 3] gives index 1, [2, 3, 3] gives 0, and [3, 3, 3] gives null,
    /// which ends the search for missions or skips the cup.
    /// </summary>
    static int? Unwon(int[] results, int best) =>
        Array.IndexOf(results, 0) is >= 0 and var untried ? untried
        : Array.FindIndex(results, result => result < best) is >= 0 and var improvable ? improvable
        : null;

    void RaceOnline()
    {
        // PlayOneDay raises the day before this runs, so the races fall on days 1, 4, 7 and so on.
        if (day % DaysBetweenOnlineRaces != 1)
            return;

        play.TapCode(MenuCode.Online);
        if (play.OpenPages() is [PageNames.Flags])
            play.TapCode(dice.Next(OnlineFlags.Count)).TapCode(OnlineCode.Continue);

        play.AwaitCountdown().TapStart();
        Race("onlineRaces");
        play.RaceOn().AwaitCountdown();
        Race("onlineRaces");
        play.LeaveForHome();
        ReadMemory();
    }

    void QuitInMidRace()
    {
        // The race is still open when Restart runs, which then checks that the wallet and the
        // attainments have survived.
        play.StartCup(engineClass: 0, cupId: 0).TakeTheWheel().Drive(dice.Between(0, 20)).Pilot.LetGo();
        Restart();
        play.BackToHome();
    }

    RaceResult Race(string kind) => Judge(play.TakeTheWheel(dice.Next(int.MaxValue)).Finish(), kind);

    RaceResult Judge(RaceResult result, string kind)
    {
        Expect(result is { Finished: true, Faults: [] }, $"A race went wrong: {result} {string.Join(' ', result.Faults)}");
        races++;
        Count(kind);
        return result;
    }
}

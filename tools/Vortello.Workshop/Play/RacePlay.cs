namespace Vortello.Workshop;

/// <summary>The ways from the home screen into a race, and back out of one.</summary>
public static class RacePlay
{
    const string TrainingResultButton = $"{RaceUiNames.TrainingResult}/{ResultNames.Heading}/800";

    /// <summary>Turns the open mission screen to a mission's page, and starts it.</summary>
    public static Playthrough StartMission(this Playthrough play, int missionId)
    {
        var (page, tile) = Math.DivRem(missionId, play.Page($"{PageNames.Missions}/pages/page0").Children.Count());
        for (var turns = page - MissionUiManager.currentPage; turns != 0; turns -= Math.Sign(turns))
            play.TapCode(turns > 0 ? MissionCode.NextPage : MissionCode.PreviousPage);

        return play.TapCode(tile).TapCode(MissionCode.Start, thenWait: 0);
    }

    public static Playthrough StartCup(this Playthrough play, int engineClass, int cupId)
    {
        play.TapCode(MenuCode.Cups, thenWait: 1.5f).TapCode(engineClass);
        var list = play.The<GroupManager>();
        for (var press = 0; press < CupFormat.CupsPerClass && !play.Touchables().Contains(list.items[cupId]); press++)
        {
            play.Tap(list.Owner["arrows"][1]);
            play.Wait(MenuPlay.SecondsToSettle);
        }

        return play.TapCode(cupId).TapCode(cupId, thenWait: 0);
    }

    /// <summary>Waits for the race that is on its way, and hands it to a pilot at the start signal.</summary>
    public static RaceRun TakeTheWheel(this Playthrough play, int seed = 0, SteeringMode steering = SteeringMode.Touch)
    {
        play.WaitUntil(() => play.Scene.Index != SceneIndex.Menu && !play.World.IsChangingScene);
        play.Step();
        var setup = new RaceSetup(RaceController.pistId, RaceController.raceInfo) { Seed = seed, Steering = steering };
        return new(setup, setup.Start(play));
    }

    /// <summary>Leaves the end screen of the training, which leads home or into another try.</summary>
    public static Playthrough LeaveTraining(this Playthrough play) => play.Wait(1.5f).LeaveBy(TrainingResultButton);

    /// <summary>Leaves any other end screen by its main button: to the next race, the next mission or another opponent.</summary>
    public static Playthrough RaceOn(this Playthrough play) => play.SeeResult().LeaveBy($"{ResultNames.ButtonRow}/first");

    public static Playthrough LeaveForHome(this Playthrough play) => play.SeeResult().LeaveBy($"{ResultNames.ButtonRow}/home");
}

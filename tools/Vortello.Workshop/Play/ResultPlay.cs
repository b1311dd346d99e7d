using static Vortello.Game.ResultNames;

namespace Vortello.Workshop;

/// <summary>What a player does on an end screen.</summary>
public static class ResultPlay
{
    /// <summary>A place where there is nothing to press.</summary>
    static readonly Vector2 EmptyCorner = new(40, 1100);

    public static SceneObject EndScreen(this Playthrough play) => play.The<RaceEndUi>().Owner;

    /// <summary>Lets the pilot drive to the end screen.</summary>
    public static Playthrough DriveToEnd(this RaceSetup setup)
    {
        var run = new RaceRun(setup);
        run.Finish();
        return run.Play;
    }

    /// <summary>Ends the running race where it is, with a result that a test or a picture can't wait for.</summary>
    public static Playthrough EndRace(this Playthrough play, int result)
    {
        RaceController.raceInfo.Result = result;
        play.EndScreen()[".."][RaceUiNames.Display].Hide();
        play.EndScreen().Show();
        play.The<MainCarDrive>().TheEnd();
        return play.Step();
    }

    /// <summary>Taps a cup's finish banner away, sits out any advert, and waits until the rows have come.</summary>
    public static Playthrough OpenStandings(this Playthrough play)
    {
        play.Wait(1);
        play.Tap(EmptyCorner);
        play.WaitUntil(() => play.World.Time.Scale > 0);
        return play.Wait(2);
    }

    /// <summary>Goes through the result of any race but the training, until its buttons have arrived.</summary>
    public static Playthrough SeeResult(this Playthrough play)
    {
        if (RaceController.raceInfo.Mode == RaceMode.Cup)
            play.OpenStandings().Tap(EmptyCorner);
        play.WaitUntil(() => play.EndScreen()[ButtonRow].IsShown);
        return play.Wait(WidgetClips.ComeSeconds);
    }

    /// <summary>Taps a widget of the end screen, and waits for the scene that this leads to.</summary>
    public static Playthrough LeaveBy(this Playthrough play, string button)
    {
        var scene = play.Scene;
        play.Tap(play.EndScreen()[button]);
        return play.WaitUntil(() => play.Scene != scene, seconds: 2);
    }
}

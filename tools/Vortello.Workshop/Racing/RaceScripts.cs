namespace Vortello.Workshop;

/// <summary>Brings about moments of a race that tests and pictures can't wait for.</summary>
public static class RaceScripts
{
    /// <summary>A cup race in which the road has no gift boxes, so that nobody fires but whom a script tells to.</summary>
    public static RaceRun Truce(int track = TrackIds.MayaRoad, int seed = 0)
    {
        var run = new RaceRun(RaceSetup.Cup(track) with { Seed = seed }) { Competes = false };
        foreach (var row in run.Play.Scene.Every<CreateGift>())
            row.Owner.Hide();

        return run;
    }

    /// <summary>Hands the car a power-up and presses the button.</summary>
    public static RaceRun Fire(this RaceRun run, PowerUp powerUp)
    {
        run.Hold(powerUp);
        run.Play.World.Keys.Press(Key.Space);
        run.Step();
        run.Play.World.Keys.Release(Key.Space);
        return run;
    }

    /// <summary>Hands the car a power-up and sets it off at once, without the button and without running a frame.</summary>
    public static RaceRun Use(this RaceRun run, PowerUp powerUp)
    {
        run.Hold(powerUp);
        run.Car.ZuClickedAction();
        return run;
    }

    /// <summary>Has the race director carry out a rival's shot.</summary>
    public static RaceRun FireFrom(this RaceRun run, RivalManager rival, string message)
    {
        run.Director.Owner.Send(message, rival.ownId);
        return run;
    }

    public static RivalManager Rival(this RaceRun run, int racerIndex) =>
        run.Director.Standings[racerIndex].Root.Get<RivalManager>();

    public static RivalManager RivalInPlace(this RaceRun run, int place) =>
        run.Rival(run.Director.Standings.GetOrder()[place - 1]);

    /// <summary>Knocks down the rival ahead of the player and drives past it.</summary>
    public static RivalManager Overtake(this RaceRun run)
    {
        var rival = run.RivalInPlace(HotPoints.iranking - 1);
        rival.Quaked();
        run.DriveUntil(() => rival.zuRaceState == RivalState.Driving);
        return rival;
    }
}

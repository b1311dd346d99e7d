/*
 * Runs races up to the moment when a given part of the display is visible. Helpers start from a
 * RaceSetup, drive or wait, bring about the event by a message, a call or a key, and then let a
 * little more time pass so that the notice can be seen. Where the moment can shift, they wait on a
 * condition instead of a fixed time. The adverts need no race and stand on a bare stage.
 */
namespace Vortello.Workshop;

/// <summary>The display in each mode and kind of mission, its notices, the pause panel and the advert card.</summary>
sealed class HudShots : IShotGroup
{
    const string Display = $"{RaceInterface.RootName}/{RaceUiNames.Display}";

    public IEnumerable<Shot> Shots =>
    [
        new("hud-fly-by", () => RaceSetup.Cup(TrackIds.CandyWalley).Open().Wait(1.2f)),
        new("hud-countdown", () => Countdown(seconds: 0.4f)),
        new("hud-go", () => Countdown(seconds: 2.6f)),
        new("hud-cup", () => Holding(PowerUp.Rocket, new RaceRun(RaceSetup.Cup(TrackIds.MayaRoad)).Drive(22))),
        new("hud-online", () => new RaceRun(RaceSetup.Online(TrackIds.FunCity)).Drive(12).Play),
        new("hud-attack", Attacked),
        new("hud-oil", () => Told(nameof(MainCarDrive.Oiled), seconds: 0.8f)),
        new("hud-wrong-way", WrongWay),
        new("hud-pause", () => Paused(RaceSetup.Cup(TrackIds.MayaRoad))),
        new("hud-pause-mission", () => Paused(RaceSetup.Alone(TrackIds.FunCity))),
        .. Enum.GetValues<MissionType>().Select(type => new Shot($"hud-mission-{type}".ToLowerInvariant(), () => Mission(type))),
        Advert("advert", AdvertFormat.Interstitial, seconds: 1.5f),
        Advert("advert-rewarded", AdvertFormat.Rewarded, seconds: 5.5f),
    ];

    static Playthrough Countdown(float seconds)
    {
        var play = RaceSetup.Cup(TrackIds.MysticDesert).Open();
        // Seconds are counted from when the display appears, so the length of the fly-by before it
        // does not shift the countdown pictures.
        play.WaitUntil(() => play[Display].IsShown);
        return play.Wait(seconds);
    }

    static Playthrough Holding(PowerUp powerUp, RaceRun run)
    {
        // The run arrives already driven, and it stops competing only for the last second and a
        // half, while it holds the power-up.
        run.Competes = false;
        run.Hold(powerUp);
        return run.Drive(1.5f).Play;
    }

    static Playthrough Told(string message, float seconds)
    {
        var run = new RaceRun(RaceSetup.Cup(TrackIds.CandyWalley)).Drive(3);
        run.Car.Owner.Send(message);
        return run.Drive(seconds).Play;
    }

    static Playthrough Attacked()
    {
        var run = new RaceRun(RaceSetup.Cup(TrackIds.CandyWalley));
        run.DriveUntil(() => run.Play[Display][RaceUiNames.AttackWarning].IsShown);
        run.Director.ShowWallUi();
        return run.Drive(0.2f).Play;
    }

    static Playthrough WrongWay()
    {
        var play = new RaceRun(RaceSetup.Alone(TrackIds.MysticDesert)).Drive(2).Play;
        // The half turn is added to the car's present yaw, so it faces against its own heading
        // wherever the road has led it.
        play.The<MainCarDrive>().Owner.LocalYaw += 180;
        play.WaitUntil(() => play.The<WrongWay>().IsRunning);
        return play.Wait(0.4f);
    }

    static Playthrough Paused(RaceSetup setup) => new RaceRun(setup).Drive(5).Play.Press(Key.P).Wait(0.8f);

    static Playthrough Mission(MissionType type)
    {
        // The first mission of this type in the table lends its track and target.
        var mission = MissionTable.All.FirstOrDefault(each => each.Type == type);
        var run = new RaceRun(RaceSetup.Mission(mission.TrackId, type, mission.Target));
        if (type == MissionType.NeverLast)
            return Dawdling(run);
        // Stops with the count most of the way to its goal: for a target of 20, once it passes 15.
        // The limit of 25 seconds ends the drive for types whose count does not get that far.
        return run.DriveUntil(() => run.Car.coinCount > mission.Target * 0.75f || run.Seconds > 25).Drive(0.3f).Play;
    }

    static Playthrough Dawdling(RaceRun run)
    {
        // The car must first have left the last place, and only then is it slowed, so that it
        // falls back and sets the timer running that the next line waits for.
        run.DriveUntil(() => run.Director.irank < LineUp.RacerCount).Car.Owner.Send(nameof(MainCarDrive.SlowForEdu));
        return run.DriveUntil(() => run.Director.txtime.IsRunning).Drive(2.2f).Play;
    }

    static Shot Advert(string name, AdvertFormat format, float seconds) => Shot.OfStage(name, scene =>
    {
        Canvas.AddTo(scene, "page").AddPageBackground(Tone.Cyan);
        AdvertCard.AddTo(scene, format, rewarded: () => { }, closed: () => { });
    }, seconds);
}

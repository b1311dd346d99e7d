/*
 * Stages moments of a race and returns the playthrough as it stands when its script ends. Opened
 * only waits from the opening of a cup race, while Moment builds a RaceRun for a track with the
 * player alone and lets a script drive it. Scripts that depend on an event wait for its condition
 * first and then add a short fixed time, so the picture is timed from the event itself.
 */
namespace Vortello.Workshop;

/// <summary>The player's car: its start, its moves, and the road from behind it along each lap.</summary>
sealed class DrivingShots : IShotGroup
{
    /// <summary>
    /// The lap shots aim 0.4 of the way into each part, so with four parts the car is driven to
    /// 0.1, 0.35, 0.6 and 0.85 of the road's length.
    /// </summary>
    const int ShotsPerLap = 4;

    public IEnumerable<Shot> Shots =>
    [
        new("fly-by", () => Opened(seconds: 1)),
        new("fly-by-arrival", () => Opened(seconds: 6.3f)),
        new("countdown", () => Opened(seconds: 8.3f)),
        Moment("launch", TrackIds.CandyWalley, run => run.Drive(0.25f)),
        Moment("skid", TrackIds.MysticDesert, run => run.DriveUntil(() => ZUTurnerController.ttIndex > 52)),
        Moment("jump", TrackIds.MayaRoad, run => run.Drive(1).DriveUntil(() => ZuCarManager.airState).Drive(0.3f)),
        Moment("nitro", TrackIds.FunCity, run => run.Drive(2).Use(PowerUp.Nitro).Drive(1)),
        Moment("shield", TrackIds.CandyWalley, run => run.Drive(2).Use(PowerUp.Shield).Drive(1)),
        Moment("tumble", TrackIds.MysticDesert, run =>
        {
            run.Drive(3).Car.BlowUp();
            run.Drive(0.35f);
        }),
        Moment("wall", TrackIds.MayaRoad, run =>
        {
            run.Drive(2).Pilot.LetGo();
            run.Car.Owner.Turn(Vector3.UnitY, 50);
            // The seven steps count from the moment setBack turns true, so the time the car takes
            // to get there does not matter.
            run.Play.WaitUntil(() => MainCarDrive.setBack);
            run.Play.Step(7);
        }),
        Moment("wrong-way", TrackIds.MysticDesert, run =>
        {
            run.Drive(3).Pilot.LetGo();
            run.Car.Owner.Turn(Vector3.UnitY, 180);
            run.Play.WaitUntil(() => run.Play.The<WrongWay>().Owner.IsActive);
            run.Play.Wait(0.4f);
        }),
        .. from track in Enumerable.Range(0, SceneIndex.TrackCount)
           from part in Enumerable.Range(0, ShotsPerLap)
           let distance = TrackLayout.Of(track).Road.Length * (part + 0.4f) / ShotsPerLap
           select Moment($"lap{track}-{part}", track, run => run.DriveTo(distance)),
    ];

    static Playthrough Opened(float seconds) => RaceSetup.Cup(TrackIds.MayaRoad).Open().Wait(seconds);

    static Shot Moment(string name, int track, Action<RaceRun> script) => new($"drive-{name}", () =>
    {
        var run = new RaceRun(RaceSetup.Alone(track));
        script(run);
        return run.Play;
    });
}

namespace Vortello.Workshop;

/// <summary>Each track from the race camera, at even steps along a real lap, and in each sweep of its fly-by.</summary>
sealed class SceneryShots : IShotGroup
{
    const int ShotsPerLap = 8;

    static readonly float[] SweepMoments = [1.2f, 3.5f, 5.2f];

    public IEnumerable<Shot> Shots =>
    [
        .. from track in Enumerable.Range(0, TrackLayout.Count)
           from step in Enumerable.Range(0, ShotsPerLap)
           select new Shot($"track{track}-{step}", () => DriveTo(track, (step + 0.3f) / ShotsPerLap)),
        .. from track in Enumerable.Range(0, TrackLayout.Count)
           from moment in SweepMoments.Index()
           select new Shot($"sweep{track}-{moment.Index}", () => FlyFor(track, moment.Item)),
    ];

    static Playthrough FlyFor(int track, float seconds)
    {
        var play = RaceSetup.Cup(track).Open();
        play.World.IsWatched = true;
        play.Wait(seconds);
        return play;
    }

    static Playthrough DriveTo(int track, float shareOfLap)
    {
        var race = new RaceRun(RaceSetup.Cup(track, engineClass: 2));
        race.Play.World.IsWatched = true;
        race.DriveTo(TrackLayout.Of(track).Road.Length * shareOfLap);

        // A kart blinks after a hit.
        return race.DriveUntil(() => race.Car.Owner[RigNames.Body].IsShown).Play;
    }
}

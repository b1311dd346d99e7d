namespace Vortello.Workshop;

/// <summary>Each track from the race camera, at even steps along the lap of a real race.</summary>
sealed class SceneryShots : IShotGroup
{
    const int ShotsPerLap = 8;

    public IEnumerable<Shot> Shots =>
        from track in Enumerable.Range(0, TrackLayout.Count)
        from step in Enumerable.Range(0, ShotsPerLap)
        select new Shot($"track{track}-{step}", () => DriveTo(track, (step + 0.3f) / ShotsPerLap));

    static Playthrough DriveTo(int track, float shareOfLap)
    {
        var race = new RaceRun(RaceSetup.Cup(track, engineClass: 2));
        race.Play.World.IsWatched = true;
        return race.DriveTo(TrackLayout.Of(track).Road.Length * shareOfLap).Play;
    }
}

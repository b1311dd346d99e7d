namespace Vortello.Workshop;

/// <summary>Each track from the race camera, at even steps along a real lap, and in each sweep of its fly-by.</summary>
sealed class SceneryShots : IShotGroup
{
    const int ShotsPerLap = 8;

    /// <summary>How far behind the kart a rival may come into the camera's view of it.</summary>
    const float CameraReach = 900, CameraWidth = 250;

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

        // A kart blinks after a hit, a splash of oil covers the picture, and a rival just behind stands in the camera's way.
        return race.DriveUntil(() => race.Car.Owner[RigNames.Body].IsShown && !IsSplashed(race) && !IsBlocked(race)).Play;
    }

    static bool IsSplashed(RaceRun race) => race.Car.acBtns[".."][RaceUiNames.OilSplash].IsActive;

    static bool IsBlocked(RaceRun race)
    {
        var kart = race.Car.Owner;
        return race.Play.Scene.Roots.Any(root => root.Tag == RacerRoots.RivalTag && root.IsActive && IsInTheWay(root.Position - kart.Position, kart));
    }

    static bool IsInTheWay(Vector3 offset, SceneObject kart) =>
        Vector3.Dot(offset, kart.Forward) is < 0 and > -CameraReach && MathF.Abs(Vector3.Dot(offset, kart.Right)) < CameraWidth;
}

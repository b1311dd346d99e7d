/*
 * Takes one picture from the air and twelve from the road for each track, with no race running. Of
 * builds the track and its light, then hands layout and camera to the aim of the shot.
 */
namespace Vortello.Workshop;

/// <summary>The empty tracks, for whoever lays one out: from the air ("map0") and at points along a lap ("road0-05").</summary>
sealed class RoadShots : IShotGroup
{
    const int ViewsPerLap = 12;

    public IEnumerable<Shot> Shots => Enumerable.Range(0, TrackLayout.Count).SelectMany(track =>
        Enumerable.Range(0, ViewsPerLap).Select(view => FromTheRoad(track, view)).Prepend(FromTheAir(track)));

    static Shot FromTheRoad(int track, int view) => Of($"road{track}-{view:00}", track, (layout, camera) =>
    {
        // View 3 of 12 stands a quarter of a lap past the player's start. The camera sits 500
        // behind that point and looks 700 ahead of it, so it follows the bends.
        var distance = TrackLayout.PlayerStartDistance + layout.Road.Length * view / ViewsPerLap;
        camera.Position = layout.Road.At(distance - 500).Beside(0, 300);
        camera.LookAt(layout.Road.At(distance + 700).Beside(0, 120));
    });

    static Shot FromTheAir(int track) => Of($"map{track}", track, (layout, camera) =>
    {
        var middle = layout.Terrain.Under(layout.Terrain.Centre);
        camera.Position = middle + new Vector3(0, 42000, -26000);
        camera.LookAt(middle - new Vector3(0, 0, 2000));
        (camera.Get<Camera>().Near, camera.Get<Camera>().Far) = (2000, 150000);
        var sky = camera.Scene.Every<Sky>()[0];
        (sky.FogFrom, sky.FogTo) = (100000, 150000);
    });

    static Shot Of(string name, int track, Action<TrackLayout, SceneObject> aim) => Shot.OfStage(name, scene =>
    {
        var layout = TrackLayout.Of(track);
        var ground = TrackObjects.AddTrack(scene, layout);
        TrackObjects.AddLight(ground, layout);
        ground.Find(TrackObjects.TunnelName)?.Show();
        var camera = scene.Add("camera");
        camera.Add(new Camera());
        // Aiming comes last because the view from the air changes the sky, which must be in the
        // scene by then.
        aim(layout, camera);
    });
}

/*
 * Turns the track names into scene recipes and assembles a scene when its recipe runs. Build hands
 * each stage the objects made before it: the layout shapes the track, the player and interface
 * feed the field, and the field's checkpoints feed the camera rig. The light, end screen and
 * fly-by follow, and RaceController finally receives the roots it ties together.
 */
namespace Vortello.Content;

/// <summary>Puts a track scene together.</summary>
public static class RaceScene
{
    /// <summary>
    /// A name's position here is its track id, so the order must agree with TrackLayout.Of. The
    /// recipe names derive from it too: "Maya Road" becomes "maya-road".
    /// </summary>
    public static readonly IReadOnlyList<string> TrackNames = ["Maya Road", "Candy Walley", "Fun City", "Mystic Desert"];

    /// <summary>The four track scenes, by track id.</summary>
    public static IEnumerable<SceneRecipe> Recipes =>
        TrackNames.Select((name, id) => new SceneRecipe(name.ToLowerInvariant().Replace(' ', '-'), scene => Build(scene, id)));

    static void Build(Scene scene, int trackId)
    {
        var layout = TrackLayout.Of(trackId);

        // First, so that its controller has read which race this is before anything else asks.
        var manager = scene.Add("raceManager");
        var track = TrackObjects.AddTrack(scene, layout);
        var route = TrackObjects.AddMarks(track, "route", layout.Nodes);
        route.Add(new ZuPathManager());

        var player = PlayerRig.AddRoot(scene, layout.PlayerStart);
        var ui = RaceInterface.Add(scene, layout, manager, player);
        var field = RaceField.Add(track, layout, player, ui);
        // The rig is finished in a second step because it needs the checkpoints, while the
        // interface and the field already needed the player's root.
        var camera = PlayerRig.Complete(player, new(route, track.Find(TrackObjects.TunnelName), ui, field.Hots));
        var fruitSkin = PickupProps.AddTo(track, layout);

        TrackObjects.AddLight(track, layout).Add(new GameLight { gameCam = camera.Lens, fruits = [fruitSkin] });
        ui[RaceUiNames.EndScreen]
            .Add(new FinishCamera { Kart = player, RaceLens = camera.Lens.Get<Camera>(), Road = layout.Road });
        FlyBy.Add(layout, TrackNames[trackId], manager, player, readySound: ui[RaceInterface.Music]);
        manager.Add(new iRaceManager());
        manager.Add(new SteeringKeys());
        manager.Add(new RaceController
        {
            track = track,
            paths = field.Paths,
            garage = field.Garage,
            zuUi = ui,
            hots = field.Hots,
            racer = player,
            racerCam = camera.Root,
        });
    }
}

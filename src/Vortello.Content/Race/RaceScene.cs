namespace Vortello.Content;

/// <summary>Puts a track scene together.</summary>
public static class RaceScene
{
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
        var ui = RaceInterface.Add(scene, manager, player);
        var field = (Paths: scene.Add("paths"), Garage: scene.Add("garage"), Hots: scene.Add("hots"));
        var camera = PlayerRig.Complete(player, new(route, track.Find(TrackObjects.TunnelName), ui, field.Hots));
        DressPlayer(player);

        TrackObjects.AddLight(track, layout).Add(new GameLight { gameCam = camera.Lens, fruits = [] });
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

    // Until the line-up builder stands in the scene.
    static void DressPlayer(SceneObject player)
    {
        var choice = player.Scene.World.Preferences.Get(Saved.Choice);
        var head = player[RigNames.Body][RigNames.Head];
        var car = CarModels.Add(head, choice.CarId);
        car.Root.Name = RigNames.Model;
        car.Root.Add(new zuCasaBalance());
        Seats.Place(RacerModels.Add(head, choice.RacerId), car.Joint, choice.CarId);
        head[RigNames.Wheels].Tag = $"{choice.WheelSet}";
        foreach (var anchor in KartLayout.Anchors)
            WheelModels.Add(head[RigNames.Wheels][anchor.Name], choice.WheelSet, anchor.IsRight);
        player.Show();
    }
}

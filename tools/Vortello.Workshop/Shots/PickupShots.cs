namespace Vortello.Workshop;

/// <summary>The pickups side by side, and the lawn of the route followers.</summary>
sealed class PickupShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfStage("pickups", BuildShelf, seconds: 0.5f),
        Shot.OfStage("followers", FollowersScene.Build, seconds: 12),
    ];

    static void BuildShelf(Scene scene)
    {
        var camera = scene.Add("camera", new(0, 170, -640));
        camera.LocalAngles = new(6, 0, 0);
        camera.Add(new Camera());
        camera.Add(new Sunlight { ShadowReach = 1500 });
        camera.Add(new Sky());
        var floor = MeshBuilder.Build(pen => pen.At(0, -10, 0).Painted(Colour.Hex(0x8890A8)).Box(60000, 20, 60000));
        scene.Add("floor").Add(new MeshView(floor, new Material()));

        var track = scene.Add("track");
        track.Tag = $"{TrackIds.FunCity}";
        PickupProps.AddTo(track, TrackLayout.Of(TrackIds.FunCity));
        var group = track["pickups"];
        foreach (var (number, item) in group["fruit/kinds"].Children.Prepend(group["coins/item"]).Index())
            Stand(item, new(120 * (number - 3), 48, -120));

        Stand(group["gifts/item"], new(-160, 64, 260));
        Stand(group["ball"], new(200, 4, 260));
    }

    static void Stand(SceneObject template, Vector3 position)
    {
        var copy = template.Copy();
        copy.Position = position;
        copy.Show();
    }
}

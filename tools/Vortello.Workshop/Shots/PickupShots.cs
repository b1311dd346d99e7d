namespace Vortello.Workshop;

/// <summary>The pickups side by side, and the lawn of the route followers.</summary>
sealed class PickupShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfStage("pickups", BuildShelf, seconds: 0.5f),
        Shot.OfStage("followers", FollowersScene.Build, seconds: 12),
    ];

    // The coin and the fruit stand in a row in front, and the gift box and the balloon behind them, on the menu's meadow.
    static void BuildShelf(Scene scene)
    {
        var camera = scene.Add("camera", new(0, 320, -640));
        camera.LocalAngles = new(17, 0, 0);
        camera.Add(new Camera());
        camera.Add(new Sunlight { ShadowReach = 1500 });
        camera.Add(new Sky { FogFrom = 1500, FogTo = 9000 });
        var field = MeshBuilder.Build(pen => pen.At(0, -12, 0).Painted(Colour.Hex(0x74CC44)).Box(60000, 20, 60000));
        scene.Add("field").Add(new MeshView(field, new Material()));
        var meadow = scene.Add("meadow");
        meadow.LocalScale = new(2.5f);
        MenuMeadow.Add(meadow, groundHeight: 0);

        var track = scene.Add("track");
        track.Tag = $"{TrackIds.FunCity}";
        PickupProps.AddTo(track, TrackLayout.Of(TrackIds.FunCity));
        var group = track["pickups"];
        foreach (var (number, item) in group["fruit/kinds"].Children.Prepend(group["coins/item"]).Index())
            Stand(item, new(125 * (number - 3), 48, -120));

        Stand(group["gifts/item"], new(-220, 64, 220));
        Stand(group["ball"], new(220, 4, 220));
    }

    static void Stand(SceneObject template, Vector3 position)
    {
        var copy = template.Copy();
        copy.Position = position;
        copy.Show();
    }
}

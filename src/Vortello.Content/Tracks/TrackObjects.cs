namespace Vortello.Content;

/// <summary>Puts a track into a scene.</summary>
public static class TrackObjects
{
    /// <summary>The child of the track that holds the inside of its tunnel, which the route tracker shows and hides.</summary>
    public const string TunnelName = "magra";

    /// <summary>The child of the track that shows the way in the training race.</summary>
    public const string TrainingArrowsName = "trid";

    const float DetailsDrawnWithin = 13000;

    /// <summary>Adds the track object, tagged with its id: road, walls, signs, land, water and scenery.</summary>
    public static SceneObject AddTrack(Scene scene, TrackLayout layout)
    {
        var track = scene.Add("track");
        track.Tag = $"{layout.Plan.Id}";
        track.Add(new TrackProofs(layout));
        Sceneries.AddTo(AddGround(track, layout), layout.Plan.Id);
        return track;
    }

    /// <summary>Adds the object that carries the track's sun and sky.</summary>
    public static SceneObject AddLight(SceneObject parent, TrackLayout layout)
    {
        var light = parent.Add("light");
        light.Add(layout.Plan.Theme.Sun());
        light.Add(layout.Plan.Theme.Sky());
        return light;
    }

    /// <summary>Adds a group whose children "0", "1" and so on stand at the marks. A mark's twin is its child "2".</summary>
    public static SceneObject AddMarks(SceneObject parent, string name, IReadOnlyList<TrackMark> marks)
    {
        var group = parent.Add(name);
        foreach (var (number, mark) in marks.Index())
            AddMark(group, $"{number}", mark);

        return group;
    }

    public static SceneObject AddMark(SceneObject parent, string name, TrackMark mark)
    {
        var item = parent.Add(name);
        (item.Position, item.Rotation) = (mark.Position, mark.Rotation);
        if (mark.Twin is { } twin)
            AddMark(item, "2", twin);

        return item;
    }

    /// <summary>Gives an object the shapes and looks of a track, also of one that no race is run on.</summary>
    public static SceneObject AddGround(SceneObject track, TrackLayout layout)
    {
        var (meshes, materials) = (TrackMeshes.Of(layout), TrackMaterials.For(layout.Plan.Theme));
        meshes.Shapes.AddTo(track.Add("shapes"));

        var looks = track.Add("looks");
        foreach (var mesh in meshes.Ground)
            looks.Add(new MeshView(mesh, materials));
        foreach (var mesh in meshes.Works)
            looks.Add(new MeshView(mesh, materials) { CastsShadows = true });
        foreach (var mesh in meshes.Details)
            looks.Add(new MeshView(mesh, materials) { CastsShadows = true, DrawnWithin = DetailsDrawnWithin });

        if (meshes.Sea is { } sea)
            track.Add("sea").Add(new MeshView(sea, materials[TrackMaterials.Water]) { ReceivesShadows = false });
        if (meshes.TrainingArrows is { } arrows)
            track.Add(TrainingArrowsName).Add(new MeshView(arrows, materials[TrackMaterials.Glowing]));
        if (meshes.Tunnel is var (rock, torches, streams))
        {
            looks.Add(new MeshView(rock, materials));
            var inside = track.Add(TunnelName);
            inside.Add(new MeshView(torches, materials));
            inside.Add("tunnelSea").Add(new MeshView(streams, materials[TrackMaterials.Water]));
            inside.Hide();
        }

        return track;
    }
}

namespace Vortello.Content;

/// <summary>The picture of each track, taken on the track itself from its plan's <see cref="Postcard"/>.</summary>
public static class TrackPictures
{
    /// <summary>How far a piece of scenery may reach from the point at which it stands.</summary>
    const float LongestOverhang = 6000;

    public static readonly Vector2 Size = new(720, 450);

    /// <summary>By track id.</summary>
    public static readonly IReadOnlyList<Picture> All = [.. Enumerable.Range(0, SceneIndex.TrackCount).Select(Of)];

    /// <summary>By track id: who drives toward the camera, the leader first.</summary>
    static readonly (int CarId, int RacerId)[][] Drivers =
        [[(4, 2), (9, 8)], [(1, 0), (6, 10)], [(3, 5), (10, 3)], [(5, 4), (2, 9)]];

    /// <summary>Where they are: to the camera's right, and ahead of it.</summary>
    static readonly Vector2[] Places = [new(-230, 620), new(310, 820)];

    static Picture Of(int trackId) =>
        new ModelPicture($"track{trackId}", Size, scene => Stage(scene, trackId)) { IsElaborate = true };

    static void Stage(Scene scene, int trackId)
    {
        var layout = TrackLayout.Of(trackId);
        var track = TrackObjects.AddTrack(scene, layout);
        TrackObjects.AddLight(track, layout);
        track.Find(TrackObjects.TrainingArrowsName)?.Hide();

        var view = layout.Plan.Postcard;
        var target = layout.Road.At(view.Distance + view.LookAhead).Beside(view.LookOffset, view.LookHeight);
        var camera = scene.Add("camera", layout.Road.At(view.Distance).Beside(view.Offset, view.Height));
        camera.Rotation = Rotations.Facing(target - camera.Position);
        KeepWhatIsSeen(camera.Add(new Camera { FieldOfView = 52 }));

        foreach (var ((carId, racerId), place) in Drivers[trackId].Zip(Places))
            AddKart(track, layout.Road, camera.ToWorld(new(place.X, 0, place.Y)), camera, carId, racerId);
    }

    /// <summary>Spares the menu from building a whole track's scenery.</summary>
    static void KeepWhatIsSeen(Camera camera)
    {
        var eye = camera.Owner.Position;
        foreach (var view in camera.Scene.Every<MeshView>().ToList())
        {
            var site = view.Mesh.Site?.Transformed(view.Owner.WorldMatrix);
            var distance = site is { } box ? Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max)) : 0;
            var isOutOfSight = site is { } known && !camera.Frustum.Sees(known.Grown(LongestOverhang));
            var mesh = view.MeshFor(camera, distance);
            if (distance > view.DrawnWithin || isOutOfSight)
                view.Remove();
            else
                (view.Mesh, view.FarMesh) = (mesh, null);
        }
    }

    static void AddKart(SceneObject track, Road road, Vector3 near, SceneObject camera, int carId, int racerId)
    {
        var spot = road.Locate(near);
        var kart = KartModels.Add(track, carId, racerId);
        kart.Position = road.At(spot.Distance).Beside(spot.Offset, 0);
        kart.Rotation = Rotations.Facing(-camera.Forward with { Y = 0 });
        kart.LocalScale = new(KartRig.Scale);
    }
}

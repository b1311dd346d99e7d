using System.Collections.Concurrent;

namespace Vortello.Content;

/// <summary>Pictures of the cars and portraits of the racers on a clear background, taken from the models themselves.</summary>
public static class KartPictures
{
    const float FieldOfView = 24;
    const float PortraitMargin = 4;

    /// <summary>The camera backs away from a kart whose racer reaches higher than this.</summary>
    const float UsualTop = 76;

    /// <summary>By car id.</summary>
    public static readonly IReadOnlyList<Picture> Cars = [.. Enumerable.Range(0, CarCatalogue.Count).Select(Car)];

    /// <summary>By racer id.</summary>
    public static readonly IReadOnlyList<Picture> Portraits = [.. Enumerable.Range(0, RacerCatalogue.Count).Select(Portrait)];

    static readonly ConcurrentDictionary<(int CarId, int RacerId), Picture> DrivenKarts = [];

    /// <summary>A car with a racer at the wheel.</summary>
    public static Picture Driven(int carId, int racerId) => DrivenKarts.GetOrAdd((carId, racerId), _ =>
        new ModelPicture($"kart{carId}-{racerId}", new(540, 460), scene =>
        {
            var studio = AddStudio(scene);
            KartModels.Add(studio, carId, racerId);
            var top = studio.AndDescendants().Max(part => part.Find<MeshView>()?.WorldBounds.Max.Y ?? 0);
            var extra = MathF.Max(top - UsualTop, 0);
            AddCamera(scene, subject: new(0, 30 + extra / 2, 0), height: 108 + extra, pitch: 12, yaw: 215);
        })
        { IsElaborate = true });

    /// <summary>The player's racer in the player's car, as it left the works.</summary>
    public static Picture Chosen(Preferences save) => Driven(save.Get(Saved.Choice).CarId, save.Get(Saved.Choice).RacerId);

    static Picture Car(int id) => new ModelPicture($"car{id}", new(400, 300), scene =>
    {
        KartModels.Add(AddStudio(scene), id);
        AddCamera(scene, subject: new(0, 23, 0), height: 101, pitch: 17, yaw: 220);
    });

    /// <summary>One wheel of a set, from its outer side.</summary>
    internal static Picture Wheel(int wheelId, bool candy) => new ModelPicture($"wheel{wheelId}-{candy}", new(160, 160), scene =>
    {
        WheelModels.AddPair(AddStudio(scene), wheelId, candy).Right.Show();
        AddCamera(scene, subject: new(5, 0, 0), height: 28, pitch: 8, yaw: 242);
    });

    /// <summary>The head alone, like a sticker, as close as its hat, ears or hair allow.</summary>
    static Picture Portrait(int id) => new ModelPicture($"racer{id}", new(256, 256), scene =>
    {
        var racer = RacerModels.Add(AddStudio(scene), id);
        racer[RacerFigure.Hips].Get<MeshView>().Enabled = false;
        foreach (var limb in (string[])[RacerFigure.Tail, RacerFigure.LeftArm, RacerFigure.RightArm])
            racer[limb].Hide();

        var pose = RacerModels.PortraitPoseOf(id);
        racer[RacerFigure.Hair].LocalScale = new(pose.HairScale);
        var head = racer[RacerFigure.Head].Get<MeshView>().WorldBounds;
        if (racer[RacerFigure.Hair].Find<MeshView>() is { } hair)
            head = head.Including(hair.WorldBounds);

        var height = (MathF.Max(head.Size.Y, head.Size.X) + PortraitMargin) / pose.Zoom;
        AddCamera(scene, subject: head.Centre with { Z = 0 }, height, pitch: 3, yaw: 190, pose.FieldOfView);
    });

    static SceneObject AddStudio(Scene scene)
    {
        var studio = scene.Add("studio");
        studio.Add(new CloseUp());
        studio.Add(new Sunlight { Toward = new(0.45f, 0.5f, 0.9f), CastsShadows = false });
        return studio;
    }

    /// <summary>A camera that sees so much height round a point from a direction.</summary>
    static void AddCamera(Scene scene, Vector3 subject, float height, float pitch, float yaw, float fieldOfView = FieldOfView)
    {
        var camera = scene.Add("camera");
        camera.LocalAngles = new(pitch, yaw, 0);
        camera.LocalPosition = subject - camera.Forward * (height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView / 2)));
        camera.Add(new Camera { FieldOfView = fieldOfView, Far = 1000, DrawsSky = false });
    }
}

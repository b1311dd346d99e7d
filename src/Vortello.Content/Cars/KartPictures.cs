namespace Vortello.Content;

/// <summary>Pictures of the cars and portraits of the racers on a clear background, taken from the models themselves.</summary>
public static class KartPictures
{
    const float FieldOfView = 24;

    /// <summary>By car id.</summary>
    public static readonly IReadOnlyList<Picture> Cars = [.. Enumerable.Range(0, CarCatalogue.Count).Select(Car)];

    /// <summary>By racer id.</summary>
    public static readonly IReadOnlyList<Picture> Portraits = [.. Enumerable.Range(0, RacerCatalogue.Count).Select(Portrait)];

    static Picture Car(int id) => new ModelPicture($"car{id}", new(400, 300), scene =>
        KartModels.Add(AddStudio(scene, subject: new(0, 23, 0), height: 101, pitch: 17, yaw: 220), id));

    static Picture Portrait(int id) => new ModelPicture($"racer{id}", new(256, 256), scene =>
    {
        var racer = RacerModels.Add(AddStudio(scene, subject: new(0, 32, 0), height: 48, pitch: 4, yaw: 196), id);
        racer[RacerFigure.Tail].Hide();
    });

    /// <summary>A light, and a camera that sees so much height round a point from a direction.</summary>
    static SceneObject AddStudio(Scene scene, Vector3 subject, float height, float pitch, float yaw)
    {
        var studio = scene.Add("studio");
        studio.Add(new CloseUp());
        studio.Add(new Sunlight { Toward = new(0.5f, 0.7f, 0.8f), CastsShadows = false });

        var camera = studio.Add("camera");
        camera.LocalAngles = new(pitch, yaw, 0);
        camera.LocalPosition = subject - camera.Forward * (height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        camera.Add(new Camera { FieldOfView = FieldOfView, Far = 1000, DrawsSky = false });
        return studio;
    }
}

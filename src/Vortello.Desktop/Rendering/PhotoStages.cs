namespace Vortello.Desktop;

/// <summary>Sets up the stages of photographs. An elaborate one is set up on another thread, and kept while its scene lasts.</summary>
sealed class PhotoStages
{
    readonly Dictionary<ModelPicture, Task<Scene>> elaborate = [];

    public Resources Resources { get; set; } = new();

    /// <summary>Whether <see cref="Of"/> would return soon. If not, the work is begun.</summary>
    public bool IsReady(ModelPicture picture) => !picture.IsElaborate || Begin(picture).IsCompleted;

    public Scene Of(ModelPicture picture) => picture.IsElaborate ? Begin(picture).Result : SetUp(picture);

    public void Clear() => elaborate.Clear();

    Task<Scene> Begin(ModelPicture picture) =>
        elaborate.TryGetValue(picture, out var stage) ? stage : elaborate[picture] = Task.Run(() => SetUp(picture));

    Scene SetUp(ModelPicture picture)
    {
        var scene = picture.Pose(Resources).Scene;
        MeshShelf.Build(scene);
        return scene;
    }
}

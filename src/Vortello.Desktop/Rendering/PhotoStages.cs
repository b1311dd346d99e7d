namespace Vortello.Desktop;

/// <summary>Sets up the stages of photographs. The elaborate ones are set up on another thread, one after the other.</summary>
sealed class PhotoStages
{
    readonly Dictionary<ModelPicture, Task<Scene>> elaborate = [];

    public Resources Resources { get; set; } = new();

    /// <summary>Whether <see cref="Take"/> would return soon. If not, the work is begun when its turn has come.</summary>
    public bool IsReady(ModelPicture picture)
    {
        if (!picture.IsElaborate)
            return true;

        if (elaborate.TryGetValue(picture, out var stage))
            return stage.IsCompleted;

        if (elaborate.Values.All(other => other.IsCompleted))
            elaborate[picture] = Task.Run(() => SetUp(picture));

        return false;
    }

    public Scene Take(ModelPicture picture) => elaborate.Remove(picture, out var stage) ? stage.Result : SetUp(picture);

    public void Clear() => elaborate.Clear();

    Scene SetUp(ModelPicture picture)
    {
        // The stage before this one is garbage by now, and large.
        if (picture.IsElaborate)
            GC.Collect();

        var scene = picture.Pose(Resources).Scene;
        MeshShelf.Build(scene);
        return scene;
    }
}

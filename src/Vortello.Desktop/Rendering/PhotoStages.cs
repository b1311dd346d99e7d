namespace Vortello.Desktop;

/// <summary>Sets up the stages of photographs. The elaborate ones are set up on another thread, one after the other.</summary>
sealed class PhotoStages(MeshShelf usualShelf)
{
    readonly Dictionary<ModelPicture, Task<Stage>> elaborate = [];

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

    public Stage Take(ModelPicture picture)
    {
        var stage = elaborate.Remove(picture, out var ahead) ? ahead.Result : SetUp(picture);
        stage.Shelf.TakeDeliveries();
        return stage;
    }

    public void Clear() => elaborate.Clear();

    Stage SetUp(ModelPicture picture)
    {
        // The stage before this one is garbage by now, and large.
        if (picture.IsElaborate)
            SpareMemory.GiveBack();

        var stage = new Stage(picture.Pose(Resources).Scene, picture.IsElaborate ? new() : usualShelf);
        stage.Shelf.OrderShown(stage.Scene).Wait();
        return stage;
    }

    /// <param name="Shelf">An elaborate picture has one of its own, which is to be disposed of once it has been taken.</param>
    public sealed record Stage(Scene Scene, MeshShelf Shelf);
}

namespace Vortello.Engine;

/// <summary>A photograph of models, so that a portrait always matches what it portrays.</summary>
/// <param name="stage">Fills a scene of its own with models, a light and a camera. It runs one frame before the picture.</param>
public sealed class ModelPicture(string name, Vector2 size, Action<Scene> stage) : Picture(name)
{
    public override Vector2 Size => size;

    /// <summary>Whether its stage takes longer to set up than a picture can wait, so that another thread has to do it.</summary>
    public bool IsElaborate { get; init; }

    /// <summary>Sets the stage up in a world of its own, ready to be drawn.</summary>
    public World Pose(Resources resources)
    {
        var world = new World(new() { Scenes = [new(Name, stage)], Resources = resources }) { IsWatched = true };
        world.Step();
        return world;
    }
}

namespace Vortello.Engine.Tests;

/// <summary>An open, empty scene to try things in, which keeps the faults that it meets.</summary>
sealed class Stage
{
    public Stage(params Action<Scene>[] laterScenes)
    {
        World = new(new() { Scenes = [new("empty", _ => { }), .. laterScenes.Select(build => new SceneRecipe("later", build))] });
        World.Journal.Faulted += Faults.Add;
        World.Step();
    }

    public World World { get; }

    public Scene Scene => World.Scene;

    public List<Fault> Faults { get; } = [];

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step();
    }
}

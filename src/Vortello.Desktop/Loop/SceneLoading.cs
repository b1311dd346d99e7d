namespace Vortello.Desktop;

/// <summary>The change from one scene to the next, as the game's window and the benchmark both go through it.</summary>
public static class SceneLoading
{
    /// <summary>Set while no scene is loading. On few cores, work that could be done meanwhile would only slow a load down.</summary>
    static readonly ManualResetEventSlim NotLoading = new(initialState: true);

    static readonly TimeSpan OneFrame = TimeSpan.FromSeconds(GameTime.FrameSeconds);

    /// <summary>Holds up the thread that calls it until no scene is loading.</summary>
    public static void WaitUntilNoneLoads() => NotLoading.Wait();

    /// <summary>Does the work on other threads, while this one keeps the window alive and leaves the world alone.</summary>
    /// <param name="open">Runs the frame that opens the scene, and returns the scene.</param>
    /// <param name="meanwhile">Called about once a frame.</param>
    /// <param name="draw">Draws the first picture, which is slow and leaves much garbage: shaders and textures are made.</param>
    public static void Load(this Renderer renderer, Func<Scene> open, PixelArea screen, Action meanwhile, Action draw)
    {
        NotLoading.Reset();
        try
        {
            // Until the scene is open, this thread has time to have the driver make the shaders that it will need.
            var opening = Task.Run(open);
            while (Task.WaitAny([opening], renderer.RehearseNext() ? TimeSpan.Zero : OneFrame) < 0)
                meanwhile();

            var scene = opening.GetAwaiter().GetResult();
            renderer.KeepOnly(scene);
            SpareMemory.GiveBack();
            renderer.Prepare(scene, screen, meanwhile);
            draw();
        }
        finally
        {
            NotLoading.Set();
        }

        SpareMemory.GiveBack();
    }
}

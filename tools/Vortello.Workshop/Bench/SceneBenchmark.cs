namespace Vortello.Workshop;

/// <summary>Times the loading of a scene, and then its frames: each is simulated and drawn, as in the game's window.</summary>
/// <param name="Ask">Makes a playthrough whose next frame opens the scene.</param>
sealed record SceneBenchmark(string Name, Func<WorldSetup, Playthrough> Ask) : Benchmark(Name)
{
    /// <summary>These pictures aren't timed: in the game they are drawn while the curtain opens.</summary>
    const int WarmUpPictures = 20;

    /// <summary>Plays, unseen, from the scene's first frame to where the timing begins.</summary>
    public Action<Playthrough> LeadIn { get; init; } = _ => { };

    /// <summary>Plays one frame. For a race, this is where a pilot steers.</summary>
    public Action<Playthrough> PlayFrame { get; init; } = play => play.Step();

    public float Seconds { get; init; } = 8;

    /// <summary>Ends the timing early.</summary>
    public Func<bool> IsOver { get; init; } = () => false;

    /// <summary>Whether the home screen is shown first, as it is before a player's race.</summary>
    public bool FollowsTheMenu { get; init; }

    public override object Measure(WorldSetup setup)
    {
        using var window = new BenchWindow();
        if (FollowsTheMenu)
            ShowHome(window, setup);

        var play = Ask(setup);
        var loadMs = window.Load(play);
        window.SoundsMade.Wait();
        LeadIn(play);
        var processorTime = Environment.CpuUsage.TotalTime;
        var pictures = Enumerable.Range(0, WarmUpPictures + (int)(Seconds * GameTime.FramesPerSecond))
            .TakeWhile(_ => !IsOver()).Select(_ => PlayAndDraw()).ToList()[WarmUpPictures..];
        processorTime = Environment.CpuUsage.TotalTime - processorTime;
        return new
        {
            scene = Name,
            frameMsMedian = Percentile(50, pictures.Select(picture => picture.Milliseconds)),
            frameMsP99 = Percentile(99, pictures.Select(picture => picture.Milliseconds)),
            peakMb = BenchWindow.PeakMb,
            loadMs,
            frameBytesMedian = Percentile(50, pictures.Select(picture => picture.Bytes)),
            mostTriangles = pictures.Max(picture => picture.Triangles),

            // The work of all cores together, which other programs on the machine disturb far less than the times above.
            frameProcessorMs = Math.Round(processorTime.TotalMilliseconds / (WarmUpPictures + pictures.Count), 1),
        };

        (double Milliseconds, long Bytes, int Triangles) PlayAndDraw()
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            return (window.Show(play, PlayFrame), GC.GetAllocatedBytesForCurrentThread() - allocated, window.TrianglesInView);
        }
    }

    static void ShowHome(BenchWindow window, WorldSetup setup)
    {
        var play = MenuBenchmarks.AskForMenu(setup);
        window.Load(play);
        window.Watch(play, seconds: 1);
        window.SoundsMade.Wait();
    }

    static T Percentile<T>(int percent, IEnumerable<T> values) => values.Order().ElementAt(values.Count() * percent / 100);
}

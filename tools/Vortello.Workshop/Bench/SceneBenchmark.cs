using System.Diagnostics;

namespace Vortello.Workshop;

/// <summary>Times the loading of a scene, and then its frames: each is simulated and drawn, as in the game's window.</summary>
/// <param name="Ask">Makes a playthrough whose next frame opens the scene.</param>
sealed record SceneBenchmark(string Name, Func<WorldSetup, Playthrough> Ask) : Benchmark(Name)
{
    /// <summary>These pictures aren't timed: in the game they are drawn while the curtain opens.</summary>
    const int WarmUpPictures = 20;

    static readonly Screen WindowSize = new(1280, 720);

    /// <summary>Plays, unseen, from the scene's first frame to where the timing begins.</summary>
    public Action<Playthrough> LeadIn { get; init; } = _ => { };

    /// <summary>Plays one frame. For a race, this is where a pilot steers.</summary>
    public Action<Playthrough> PlayFrame { get; init; } = play => play.Step();

    public float Seconds { get; init; } = 8;

    /// <summary>Ends the timing early.</summary>
    public Func<bool> IsOver { get; init; } = () => false;

    public override object Measure(WorldSetup setup)
    {
        using var window = new GameWindow(WindowSize);
        using var renderer = new Renderer(window.Quality);
        Playthrough.AreWatched = true;
        var play = Ask(setup);
        var loading = Stopwatch.GetTimestamp();
        play.Step();
        Renderer.Prepare(play.Scene);
        Draw();
        var loadMs = MillisecondsSince(loading);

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
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            loadMs,
            frameBytesMedian = Percentile(50, pictures.Select(picture => picture.Bytes)),
            mostTriangles = pictures.Max(picture => picture.Triangles),

            // The work of all cores together, which other programs on the machine disturb far less than the times above.
            frameProcessorMs = (int)(processorTime.TotalMilliseconds / (WarmUpPictures + pictures.Count)),
        };

        (double Milliseconds, long Bytes, int Triangles) PlayAndDraw()
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            renderer.Motion.Remember(play.Scene);
            PlayFrame(play);
            Draw();
            return (MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - allocated, renderer.TrianglesInView);
        }

        void Draw()
        {
            Renderer.Clear(Colour.Black);
            renderer.Draw(play.Scene, window.Picture);
            window.Present();
            window.Finish();
        }
    }

    static double MillisecondsSince(long start) => Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);

    static T Percentile<T>(int percent, IEnumerable<T> values) => values.Order().ElementAt(values.Count() * percent / 100);
}

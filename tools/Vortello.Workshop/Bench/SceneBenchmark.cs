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
        var loadMs = Time(() =>
        {
            play.Step();
            Renderer.Prepare(play.Scene);
            Draw();
        });

        LeadIn(play);
        var mostTriangles = 0;
        var times = new List<double>();
        for (var picture = -WarmUpPictures; picture < Seconds * GameTime.FramesPerSecond && !IsOver(); picture++)
        {
            times.Add(Time(() =>
            {
                renderer.Motion.Remember(play.Scene);
                PlayFrame(play);
                Draw();
            }));
            mostTriangles = Math.Max(mostTriangles, renderer.TrianglesInView);
        }

        var sorted = times.Skip(WarmUpPictures).Order().ToList();
        return new
        {
            scene = Name,
            frameMsMedian = sorted[sorted.Count / 2],
            frameMsP99 = sorted[sorted.Count * 99 / 100],
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            loadMs,
            mostTriangles,
        };

        void Draw()
        {
            Renderer.Clear(Colour.Black);
            renderer.Draw(play.Scene, window.Picture);
            window.Present();
            window.Finish();
        }
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
    }
}

using System.Diagnostics;

namespace Vortello.Workshop;

/// <summary>
/// The game's window as a benchmark drives it: scenes are loaded, drawn and heard as a player's are, with no cap on the rate of
/// pictures. The sound is mixed whether or not the machine has a device for it, so that its time and memory count.
/// </summary>
sealed class BenchWindow : IDisposable
{
    static readonly Screen Size = new(1280, 720);

    readonly GameWindow window = new(Size);
    readonly Renderer renderer;
    readonly Mixer mixer = new();
    readonly float[] sound = new float[SoundClip.SampleRate / GameTime.FramesPerSecond];

    public BenchWindow()
    {
        renderer = new(window.Quality);
        Playthrough.AreWatched = true;
    }

    /// <summary>The most that the process has held at once, with the graphics driver and all libraries.</summary>
    public static long PeakMb => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    readonly Task soundsMade = Mixer.SynthesiseAhead();
    Task musicMade = Task.CompletedTask;

    /// <summary>Done once every sound that the latest scene can play is at hand, as it soon is in the game.</summary>
    public Task SoundsMade => Task.WhenAll(soundsMade, musicMade);

    public int TrianglesInView => renderer.TrianglesInView;

    /// <summary>Opens the scene that a playthrough has asked for.</summary>
    /// <returns>The milliseconds until its first picture was drawn, and the curtain could open.</returns>
    public double Load(Playthrough play)
    {
        var start = Stopwatch.GetTimestamp();
        renderer.Load(Open, window.Picture, meanwhile: () => { }, draw: () => Draw(play));
        var milliseconds = MillisecondsSince(start);
        musicMade = Mixer.KeepMusicOf(play.Scene);
        return milliseconds;

        Scene Open()
        {
            play.Step();
            return play.Scene;
        }
    }

    /// <summary>Plays one frame and shows it.</summary>
    /// <returns>The milliseconds that it took.</returns>
    public double Show(Playthrough play, Action<Playthrough> playFrame)
    {
        var start = Stopwatch.GetTimestamp();
        renderer.Motion.Remember(play.Scene);
        playFrame(play);
        mixer.Follow(play.World.Audio);
        mixer.Mix(sound);
        Draw(play);
        return MillisecondsSince(start);
    }

    /// <summary>Shows the game going on by itself for some seconds of its own time.</summary>
    public void Watch(Playthrough play, float seconds)
    {
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
            Show(play, _ => play.Step());
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    static double MillisecondsSince(long start) => Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);

    void Draw(Playthrough play)
    {
        Renderer.Clear(Colour.Black);
        renderer.Draw(play.Scene, window.Picture);
        window.Present();
        window.Finish();
    }
}

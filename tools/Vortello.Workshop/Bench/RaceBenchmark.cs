/*
 * Measures a race on one track with pictures, then repeats it without a window to see how fast the
 * game's logic runs and how much it allocates. Measure takes the figures of the drawn race as a
 * JSON object and adds two of its own to it.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Vortello.Workshop;

/// <summary>A full race of six karts, timed once in the window and then without one.</summary>
sealed record RaceBenchmark(int Track) : Benchmark($"track{Track}")
{
    /// <summary>The first races warm the code up, and others on the machine may disturb any one.</summary>
    const int UnseenRaces = 6;

    public override object Measure(WorldSetup setup)
    {
        var race = RaceSetup.Cup(Track) with { World = setup };
        var figures = JsonSerializer.SerializeToNode(Drawn(race).Measure(setup))!;

        // The flag is static and a BenchWindow turns it on, so it has to be cleared before the
        // unseen races.
        Playthrough.AreWatched = false;
        var unseen = Enumerable.Range(0, UnseenRaces).Select(seed => Unseen(race with { Seed = seed })).ToArray();
        // The best speed is kept, but the garbage is averaged.
        figures["timesRealTime"] = Math.Round(unseen.Max(run => run.TimesRealTime));
        figures["bytesPerFrame"] = Math.Round(unseen.Average(run => run.BytesPerFrame));
        return figures;
    }

    static (double TimesRealTime, double BytesPerFrame) Unseen(RaceSetup race)
    {
        var run = new RaceRun(race);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        // The condition is never met, so the race runs until the run itself ends it.
        run.DriveUntil(() => false);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // A race of 120 seconds played in half a second gives 240.
        return (run.Seconds / Stopwatch.GetElapsedTime(start).TotalSeconds, bytes / (run.Seconds * GameTime.FramesPerSecond));
    }

    SceneBenchmark Drawn(RaceSetup race)
    {
        // Stays null until the lead-in has started the race, which must therefore come before any
        // frame or check for the end.
        RaceRun? run = null;
        return new(Name, _ => race.Load())
        {
            FollowsTheMenu = true,
            LeadIn = play => run = new(race, race.Start(play)),
            PlayFrame = _ => run!.Step(),
            Seconds = RaceRun.LongestRaceSeconds,
            IsOver = () => run!.IsFinished,
        };
    }
}

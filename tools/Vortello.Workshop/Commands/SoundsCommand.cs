/*
 * Synthesises each sound, writes it to the chosen folder and prints a table row with its measured
 * figures. Run counts the clips for which Export reports a fault, and the exit status is 0 only if
 * there are none.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vortello.Workshop;

/// <summary>Writes every sound as a WAV file, and fails if one is silent, clipped or clicking.</summary>
sealed class SoundsCommand : IWorkshopCommand
{
    public Command Define()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var command = new Command("sounds", "Write every sound as a WAV file, and check it.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder)));
        return command;
    }

    static int Run(DirectoryInfo folder)
    {
        try
        {
            folder.Create();
            Console.WriteLine($"{"sound",-16} seconds  peak   rms   seam  made in");
            // Export is called for every clip, so a faulty one doesn't keep the later ones from
            // being written.
            var faulty = Sounds.All.Count(clip => !Export(clip, folder));
            Console.WriteLine($"{Sounds.All.Count} sounds, {faulty} faulty");
            return faulty == 0 ? 0 : 1;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Only trouble with the disk ends up here; it stops the run, and files already written
            // stay.
            Console.Error.WriteLine($"Can't write to {folder}: {problem.Message}");
            return 1;
        }
    }

    /// <returns>Whether the sound is free of faults.</returns>
    static bool Export(SoundClip clip, DirectoryInfo folder)
    {
        var watch = Stopwatch.StartNew();
        var samples = clip.Synthesise();
        // Read before the file is written, so that the column "made in" shows the synthesis alone.
        var milliseconds = watch.ElapsedMilliseconds;
        WavFile.Write(Path.Combine(folder.FullName, $"{clip.Name}.wav"), samples);

        var figures = SoundFigures.Of(samples, Sounds.Loops.Contains(clip));
        Console.WriteLine(
            $"{clip.Name,-16} {clip.Seconds,7:F2} {figures.Peak,5:F2} {figures.Loudness,5:F2} {figures.Seam,6:F3} " +
            $"{milliseconds,5} ms {figures.Fault}");
        // The file is written and the row printed even for a faulty sound, so it can be listened
        // to.
        return figures.Fault is null;
    }
}

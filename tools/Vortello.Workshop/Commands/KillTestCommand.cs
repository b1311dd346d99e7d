/*
 * Starts this same assembly again as a child process, lets it save for a random time, kills it and
 * inspects what is left on disk. One hidden option turns the child into a bare writer of frames,
 * the other into the racing game; without either, the command is the parent and runs both rounds
 * of kills. Parent and child share only a temporary folder and the child's standard streams: a
 * first line of output says that the child is at work, and the closing of its input tells it to
 * stop. The folder outlives the command when a save fails its check, so that it can be looked at.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Vortello.Workshop;

/// <summary>
/// Kills a process that saves without pause, again and again, and checks that a whole frame is always left. Then it does the
/// same to the game itself in the middle of its races, and checks that each start would find the save as the game wrote it.
/// </summary>
sealed class KillTestCommand : IWorkshopCommand
{
    const string Name = "kill-test";
    const string WriterOption = "--be-the-writer-in";
    const string GameOption = "--be-the-game-in";
    const int Kills = 100;
    const int GameKills = 25;
    /// <summary>
    /// The wait before a kill is drawn from 0 up to, but not including, this many milliseconds
    /// after the child's first line of output.
    /// </summary>
    const int LongestGameLifeMilliseconds = 3000;

    const string FrameKey = "frame";
    /// <summary>
    /// Counts the frame key itself, so a frame is that key plus copy1 to copy199.
    /// </summary>
    const int KeysPerFrame = 200;
    const int LongestLifeMilliseconds = 60;

    public Command Define()
    {
        var writerFolder = new Option<string>(WriterOption) { Hidden = true };
        var gameFolder = new Option<string>(GameOption) { Hidden = true };
        var command = new Command(
            Name, $"Kill a saving process {Kills} times and the racing game {GameKills} times, and check the save each time.")
        {
            writerFolder, gameFolder,
        };
        // A hidden option that wasn't given yields null and falls through. KillAndCheck runs
        // inside the condition: any status but 0 is returned at once, and only 0 lets the kills of
        // the game begin.
        command.SetAction(given =>
            given.GetValue(writerFolder) is { } folder ? WriteUntilKilled(folder)
            : given.GetValue(gameFolder) is { } ownFolder ? PlayUntilKilled(ownFolder)
            : KillAndCheck() is var status and not 0 ? status
            : KillGameAndCheck());
        return command;
    }

    static int KillAndCheck()
    {
        var folder = Directory.CreateTempSubdirectory("vortello-kill-test-").FullName;
        // Leaves frame 1 in the folder and closes the file before the first child opens it, which
        // is why lastFrame starts at 1.
        using (var file = PreferenceFile.Open(folder))
            CommitNextFrame(file.Preferences);

        var lastFrame = 1;
        var advances = 0;
        for (var kill = 1; kill <= Kills; kill++)
        {
            StartAndKill(WriterOption, folder, LongestLifeMilliseconds);
            // An equal frame number passes and merely doesn't count as an advance; a smaller one,
            // or null, ends the test.
            if (WholeFrameIn(folder) is not { } frame || frame < lastFrame)
                return Fail($"Kill {kill} left a save that is torn, or older than the one before. See {folder}.");

            advances += frame > lastFrame ? 1 : 0;
            lastFrame = frame;
        }

        Directory.Delete(folder, recursive: true);
        if (advances == 0)
            return Fail("No writer saved anything, so the kills show nothing.");

        Console.WriteLine($"{Kills} kills, each left one whole frame; {advances} writers had saved before they were killed.");
        return 0;
    }

    // The victim. It also ends when its input closes, so that it never outlives the test.
    static int WriteUntilKilled(string folder)
    {
        using var file = PreferenceFile.Open(folder);
        // ReadToEnd returns only once the parent's end of the pipe is closed, so it waits on a
        // thread of its own while the loop below keeps saving.
        var inputClosed = Task.Factory.StartNew(Console.In.ReadToEnd, TaskCreationOptions.LongRunning);
        // One commit comes before the line of output, because the parent starts its wait at that
        // line and the kill should fall among commits, not in the start-up.
        CommitNextFrame(file.Preferences);
        Console.WriteLine("writing");
        while (!inputClosed.IsCompleted)
            CommitNextFrame(file.Preferences);

        return 0;
    }

    static void CommitNextFrame(Preferences preferences)
    {
        // The number continues from the save, so each writer carries on from the last one's frame.
        // All 200 keys get the same number: after frame 7, a save that holds both 7 and 8 is a
        // mixture of two commits.
        var frame = preferences.GetInt(FrameKey) + 1;
        preferences.Set(FrameKey, frame);
        for (var index = 1; index < KeysPerFrame; index++)
            preferences.Set($"copy{index}", frame);

        preferences.Commit();
    }

    static int KillGameAndCheck()
    {
        var folder = Directory.CreateTempSubdirectory("vortello-kill-game-").FullName;
        KilledGame.Prepare(folder);
        // The first baseline. After each kill that passes, the save just inspected becomes the
        // next baseline, so progress may not shrink from one kill to the next.
        var before = KilledGame.Inspect(folder, out _)!;
        var (changes, lastText) = (0, File.ReadAllText(Path.Combine(folder, PreferenceFile.FileName)));
        for (var kill = 1; kill <= GameKills; kill++)
        {
            StartAndKill(GameOption, folder, LongestGameLifeMilliseconds);
            if (KilledGame.Inspect(folder, out var problem) is not { } now)
                return Fail($"Kill {kill} of the game left a save that won't do: {problem}. See {folder}.");
            if (!now.Covers(before))
                return Fail($"Kill {kill} of the game lost progress, from {before} to {now}. See {folder}.");

            var text = File.ReadAllText(Path.Combine(folder, PreferenceFile.FileName));
            (changes, lastText, before) = (changes + (text != lastText ? 1 : 0), text, now);
        }

        Directory.Delete(folder, recursive: true);
        if (changes == 0)
            return Fail("The game never saved before it was killed, so the kills show nothing.");

        Console.WriteLine($"{GameKills} kills of the racing game, each left a sound save; {changes} had changed it.");
        return 0;
    }

    // The game as a victim, started afresh from what the last one left.
    static int PlayUntilKilled(string folder)
    {
        // KilledGame.Play asks only between races whether the input has closed, so a race under
        // way is still driven to its end.
        var inputClosed = Task.Factory.StartNew(Console.In.ReadToEnd, TaskCreationOptions.LongRunning);
        KilledGame.Play(folder, Random.Shared.Next(), started: () => Console.WriteLine("playing"), () => inputClosed.IsCompleted);
        return 0;
    }

    static void StartAndKill(string victim, string folder, int longestLife)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillTestCommand).Assembly.Location, Name, victim, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Reading the errors starts before the wait for output, so a child with much to complain
        // about can't block on a full pipe.
        var complaints = process.StandardError.ReadToEndAsync();
        if (process.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException($"The victim ended before it began: {complaints.Result}");

        Thread.Sleep(Random.Shared.Next(longestLife));
        // A child that is already gone wasn't killed in the middle of its work, so the test stops
        // with its error output instead of counting it.
        if (process.HasExited)
            throw new InvalidOperationException($"The victim ended by itself: {complaints.Result}");

        process.Kill();
        // Kill doesn't wait for the process to end. The folder may be read, and the next child
        // started, only once this one is gone.
        process.WaitForExit();
    }

    // Reads the file itself, because opening the save would hide a torn one behind its backup.
    static int? WholeFrameIn(string folder)
    {
        try
        {
            using var stream = File.OpenRead(Path.Combine(folder, PreferenceFile.FileName));
            var values = PreferenceJson.Read(stream);
            // Whole means exactly 200 values that are all the same: 199 equal values give null,
            // and so do 200 of which one differs.
            return values.Count == KeysPerFrame && values.Values.Distinct().Count() == 1 ? values[FrameKey].Number : null;
        }
        catch (Exception fault) when (fault is IOException or JsonException)
        {
            return null;
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

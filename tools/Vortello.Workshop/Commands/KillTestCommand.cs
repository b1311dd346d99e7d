using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Vortello.Workshop;

/// <summary>Kills a process that saves without pause, again and again, and checks that a whole frame is always left.</summary>
sealed class KillTestCommand : IWorkshopCommand
{
    const string Name = "kill-test";
    const string WriterOption = "--be-the-writer-in";
    const int Kills = 100;

    const string FrameKey = "frame";
    const int KeysPerFrame = 200;
    const int LongestLifeMilliseconds = 60;

    public Command Define()
    {
        var writerFolder = new Option<string>(WriterOption) { Hidden = true };
        var command = new Command(Name, $"Kill a saving process {Kills} times, and check that the save is always whole.")
        {
            writerFolder,
        };
        command.SetAction(given => given.GetValue(writerFolder) is { } folder ? WriteUntilKilled(folder) : KillAndCheck());
        return command;
    }

    static int KillAndCheck()
    {
        var folder = Directory.CreateTempSubdirectory("vortello-kill-test-").FullName;
        using (var file = PreferenceFile.Open(folder))
            CommitNextFrame(file.Preferences);

        var lastFrame = 1;
        var advances = 0;
        for (var kill = 1; kill <= Kills; kill++)
        {
            StartAndKillWriter(folder);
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
        var inputClosed = Task.Factory.StartNew(Console.In.ReadToEnd, TaskCreationOptions.LongRunning);
        CommitNextFrame(file.Preferences);
        Console.WriteLine("writing");
        while (!inputClosed.IsCompleted)
            CommitNextFrame(file.Preferences);

        return 0;
    }

    static void CommitNextFrame(Preferences preferences)
    {
        var frame = preferences.GetInt(FrameKey) + 1;
        preferences.Set(FrameKey, frame);
        for (var index = 1; index < KeysPerFrame; index++)
            preferences.Set($"copy{index}", frame);

        preferences.Commit();
    }

    static void StartAndKillWriter(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillTestCommand).Assembly.Location, Name, WriterOption, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var writer = Process.Start(start)!;
        if (writer.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException("The writer ended before it wrote anything.");

        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        writer.Kill();
        writer.WaitForExit();
    }

    // Reads the file itself, because opening the save would hide a torn one behind its backup.
    static int? WholeFrameIn(string folder)
    {
        try
        {
            using var stream = File.OpenRead(Path.Combine(folder, PreferenceFile.FileName));
            var values = PreferenceJson.Read(stream);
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

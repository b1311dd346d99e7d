/*
 * Finds the benchmarks whose names match the given patterns, then lists them, measures a single
 * one here, or starts this same command once for each of several. Run refuses an unmatched pattern
 * before anything is measured. Each child process prints its own JSON line to the shared console
 * and reports back through its exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Vortello.Workshop;

/// <summary>Measures the engine and the scenes, and prints one JSON object a line.</summary>
sealed class BenchCommand : IWorkshopCommand
{
    readonly Argument<string[]> names = new("names") { Description = "What to measure, or all if none; * and ? are wildcards." };
    readonly Option<bool> list = new("--list") { Description = "Print the names of all benchmarks." };
    readonly Option<Screen?> screen = CommandLine.ScreenOption();

    public Command Define()
    {
        var command = new Command("bench", "Measure speed and memory.") { names, list, screen };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var all = Discovery.Every<IBenchmarkGroup>().SelectMany(group => group.Benchmarks).ToList();
        var patterns = given.GetValue(names) is [_, ..] some ? some : ["*"];
        if (Wildcards.FirstUnmatched(patterns, all.Select(benchmark => benchmark.Name)) is { } unknown)
            return CommandLine.Refuse($"There is no benchmark \"{unknown}\".");

        var chosen = all.FindAll(benchmark => Wildcards.Match(patterns, benchmark.Name));
        var size = given.GetValue(screen) ?? Screen.Logical;
        // A single match is measured in this process, which is what stops the children from
        // starting more. Count, unlike Any, goes on to the remaining benchmarks after one has
        // failed.
        if (given.GetValue(list))
            chosen.ForEach(benchmark => Console.WriteLine(benchmark.Name));
        else if (chosen is [var only])
            Console.WriteLine(JsonSerializer.Serialize(only.Measure(GameContent.Setup with { Screen = size })));
        else if (chosen.Count(benchmark => !RunApart(benchmark, size)) > 0)
            return 1;

        return 0;
    }

    // In a process of its own, a benchmark's memory and loading time owe nothing to the one before.
    static bool RunApart(Benchmark benchmark, Screen size)
    {
        var workshop = typeof(BenchCommand).Assembly.Location;
        // The name goes back in as a pattern, so it must match just the one benchmark.
        string[] arguments = [workshop, "bench", benchmark.Name, "--screen", $"{size.Width}x{size.Height}"];
        using var process = Process.Start("dotnet", arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

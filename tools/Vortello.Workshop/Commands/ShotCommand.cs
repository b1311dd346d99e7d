/*
 * Draws scripted moments of the game into PNG files, using one window and one renderer for the
 * whole run. Run gathers the shots of all the groups that Discovery finds, settles which names are
 * wanted and passes each to TryTake, which plays the shot up to its scene and then draws and saves
 * it. A shot that throws is reported and the rest are still taken, with an exit status of 1 at the
 * end.
 */
using System.CommandLine;

namespace Vortello.Workshop;

/// <summary>Takes pictures of scripted moments of the game through its own renderer.</summary>
sealed class ShotCommand : IWorkshopCommand
{
    const int Width = 1280, Height = 720;

    readonly Argument<string[]> names = new("names") { Description = "The shots to take; * and ? are wildcards." };
    readonly Option<bool> list = new("--list") { Description = "Print the names of all shots." };
    readonly Option<bool> all = new("--all") { Description = "Take every shot." };
    readonly Option<bool> plain = new("--plain") { Description = "Draw as a machine without a graphics card does." };
    readonly Option<string> folder = new("--out") { Description = "The folder to write to.", DefaultValueFactory = _ => "shots" };

    public Command Define()
    {
        var command = new Command("shot", $"Write pictures of the game, {Width} x {Height}.") { names, list, all, plain, folder };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var shots = Discovery.Every<IShotGroup>().SelectMany(group => group.Shots).ToList();
        if (given.GetValue(list))
        {
            shots.ForEach(shot => Console.WriteLine(shot.Name));
            return 0;
        }

        // Asking for all becomes the pattern *, so it takes the same path as typed names and
        // overrides them if both are given.
        var patterns = given.GetValue(all) ? ["*"] : given.GetValue(names) ?? [];
        if (patterns.Length == 0)
            return CommandLine.Refuse("Name a shot, or give --all or --list.");
        // One pattern without a match refuses the whole run before a window is opened, even if the
        // other patterns are good.
        if (Wildcards.FirstUnmatched(patterns, shots.Select(shot => shot.Name)) is { } unknown)
            return CommandLine.Refuse($"There is no shot \"{unknown}\".");

        Playthrough.AreWatched = true;
        using var window = new GameWindow(new(Width, Height));
        var quality = given.GetValue(plain) ? PictureQuality.Plain : PictureQuality.Fine;
        // Declared after the window, and therefore disposed before it.
        using var renderer = new Renderer(quality) { WaitsForPictures = true };
        var into = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        // Count does the work as well as the counting: it calls TryTake for every match, where Any
        // would stop at the first failure.
        var failures = shots
            .Where(shot => Wildcards.Match(patterns, shot.Name))
            .Count(shot => !TryTake(shot, renderer, samples: quality == PictureQuality.Fine ? 2 : 1, into));
        return failures == 0 ? 0 : 1;
    }

    static bool TryTake(Shot shot, Renderer renderer, int samples, string folder)
    {
        try
        {
            var scene = shot.Play().Scene;
            var path = Path.Combine(folder, $"{shot.Name}.png");
            renderer.KeepOnly(scene);
            renderer.Prepare(scene, new(0, 0, Width, Height));
            using var darkroom = new Darkroom();
            darkroom.Take(Width, Height, samples, area =>
            {
                Renderer.Clear(Colour.Black);
                renderer.Draw(scene, area);
            }).SavePng(path);
            Console.WriteLine($"{path} ({renderer.TrianglesInView} triangles in view)");
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name}: {error}");
            return false;
        }
    }
}

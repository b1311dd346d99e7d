/*
 * Adds every IWorkshopCommand that Discovery finds to one root command, and returns its run's exit
 * code.
 */
using System.CommandLine;

namespace Vortello.Workshop;

static class Program
{
    static int Main(string[] arguments)
    {
        var root = new RootCommand("Tools for Vortello's developers.");
        foreach (var command in Discovery.Every<IWorkshopCommand>())
            root.Add(command.Define());

        return CommandLine.Run(root, arguments);
    }
}

using System.CommandLine;

namespace Vortello.Workshop;

/// <summary>Builds every scene and resource without a window, and names whatever is missing or broken.</summary>
sealed class CheckCommand : IWorkshopCommand
{
    public Command Define()
    {
        var command = new Command("check", "Build every scene and resource, and list what is missing or broken.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var problems = new Inspection(GameContent.Setup).FindProblems().ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{GameContent.Scenes.Count} scenes checked, {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}

using System.CommandLine;

namespace Vortello.Desktop;

/// <summary>Runs a command, and answers a mistake in its arguments with one line.</summary>
public static class CommandLine
{
    public const int BadUsage = 2;

    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        return parsed.Errors is [.., var error] ? Refuse(error.Message) : parsed.Invoke();
    }

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{reason} Try --help.");
        return BadUsage;
    }
}

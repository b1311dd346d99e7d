using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vortello.Desktop;

/// <summary>What the game's command line and the workshop's share: a mistake gets one line and exit code 2.</summary>
public static class CommandLine
{
    public const int BadUsage = 2;

    const int LargestSide = 8192;

    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        return parsed.Errors.OrderBy(IsStray).FirstOrDefault() is { } error ? Refuse(error.Message) : parsed.Invoke();
    }

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"{reason} Try --help.");
        return BadUsage;
    }

    public static Option<Screen?> ScreenOption() =>
        SizeOption("--screen", "The screen size that the game is told; a small one brings the low-end settings.");

    public static Option<Screen?> SizeOption(string name, string description) =>
        new(name) { Description = description, HelpName = "WxH", CustomParser = ParseSize };

    /// <summary>Says what an option's value should have been.</summary>
    public static T? Reject<T>(ArgumentResult given, string wanted)
    {
        given.AddError($"{(given.Parent as OptionResult)?.Option.Name} needs {wanted}, not \"{given.Tokens[0].Value}\".");
        return default;
    }

    // An option that lacks its value takes the next option for it, and leaves that one's value as a stray word. The option's
    // own complaint names the mistake.
    static bool IsStray(ParseError error) => error.SymbolResult is not (ArgumentResult or OptionResult);

    static Screen? ParseSize(ArgumentResult given)
    {
        var smallest = GameWindow.Smallest;
        return given.Tokens[0].Value.Split('x', 'X') is [var across, var down] &&
            int.TryParse(across, out var width) && width >= smallest.Width && width <= LargestSide &&
            int.TryParse(down, out var height) && height >= smallest.Height && height <= LargestSide
                ? new Screen(width, height)
                : Reject<Screen?>(given, $"a size from {smallest.Width}x{smallest.Height} to {LargestSide}x{LargestSide}");
    }
}

/*
 * Parses command lines with the real command but puts a recorder in place of the game. Run returns
 * the exit code along with the options that reached the recorder, or null if it was not called.
 * Good lines are judged by those options, bad ones by the code, the null and the text on the error
 * stream.
 */
namespace Vortello.Desktop.Tests;

public sealed class GameCommandTests
{
    [Fact]
    public void The_options_reach_the_game()
    {
        var (_, options) =
            Run("--seed -7 --window 800x600 --screen 1280x720 --test-keys --fullscreen --data-dir saves --scene menu");

        Assert.Equal(new("saves", -7, new(800, 600), true, new(1280, 720), true, SceneIndex.Menu), options);
        Assert.Equal(new Uri("http://127.0.0.1:9/up"), Run("--probe-url http://127.0.0.1:9/up").Options?.ProbeAddress);
    }

    [Theory]
    [InlineData("--nonsense")]
    [InlineData("--seed many")]
    [InlineData("--seed")]
    [InlineData("--window 800")]
    [InlineData("--window 0x0")]
    [InlineData("--screen 99999x720")]
    [InlineData("--scene nowhere")]
    [InlineData("--probe-url nowhere")]
    [InlineData("--probe-url file:///etc/hosts")]
    [InlineData("--data-dir --fullscreen")]
    public void A_bad_option_is_refused_before_the_game_starts(string line) =>
        Assert.Equal((CommandLine.BadUsage, null), Run(line));

    /// <summary>
    /// An option takes the next word as its value even if that word is itself an option, so the
    /// message must blame the option whose value is missing.
    /// </summary>
    [Theory]
    [InlineData("--seed --data-dir saves", "--seed needs a whole number, not \"--data-dir\". Try --help.")]
    [InlineData("--data-dir --seed 3", "--data-dir needs a folder, not \"--seed\". Try --help.")]
    [InlineData("--fullscreen menu", "Unrecognized command or argument 'menu'. Try --help.")]
    public void A_refusal_names_the_option_that_is_wrong(string line, string said)
    {
        // Console.Error is shared by the whole process, so it is put back even if the run throws.
        var before = Console.Error;
        var error = new StringWriter();
        Console.SetError(error);
        try
        {
            Run(line);
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Equal(said + Environment.NewLine, error.ToString());
    }

    static (int ExitCode, GameOptions? Options) Run(string line)
    {
        GameOptions? played = null;
        var command = new GameCommand().Define(options =>
        {
            played = options;
            return 0;
        });
        // The line is cut at every space, so a value in these tests cannot contain one.
        return (CommandLine.Run(command, line.Split(' ')), played);
    }
}

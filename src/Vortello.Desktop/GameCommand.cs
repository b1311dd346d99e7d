/*
 * Turns the command line into a GameOptions and hands it to the function that runs the game.
 * Define registers the option fields in one root command, and its action reads the values back
 * through the same fields, so a new option has to be added in both places. The custom parsers
 * report a bad value through CommandLine.Reject, whose error makes CommandLine.Run print one line
 * and return 2 without invoking the action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vortello.Desktop;

/// <summary>The game's command line.</summary>
public sealed class GameCommand
{
    static readonly Screen UsualWindow = new(1280, 720);

    readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "The folder that holds the saved game.",
        HelpName = "DIR",
        DefaultValueFactory = _ => UsualDataFolder,
        CustomParser = ParseFolder,
    };

    /// <summary>
    /// Nullable, so that a seed of 0 can be told from none given; only the latter draws a random
    /// one in Define.
    /// </summary>
    readonly Option<int?> seed = new("--seed")
    {
        Description = "Make every roll of the dice repeatable.",
        HelpName = "N",
        CustomParser = ParseSeed,
    };

    readonly Option<Screen?> window = CommandLine.SizeOption("--window", "The window's size; 1280x720 if not given.");
    readonly Option<bool> fullScreen = new("--fullscreen") { Description = "Fill the screen. F11 switches while playing." };
    readonly Option<Screen?> screen = CommandLine.ScreenOption();
    readonly Option<bool> testKeys = new("--test-keys") { Description = "Switch the developers' cheat keys on." };

    readonly Option<int> scene = new("--scene")
    {
        Description = $"Begin in another scene: {SceneNames}.",
        HelpName = "NAME",
        CustomParser = ParseScene,
    };

    readonly Option<Uri> probeAddress = new("--probe-url")
    {
        Description = "The web page that the lobby asks for, to see whether the connection works.",
        HelpName = "URL",
        DefaultValueFactory = _ => SystemNetwork.UsualProbeAddress,
        CustomParser = ParseAddress,
    };

    readonly Option<string> advertKey = AdvertOption("--advert-key", "The advert provider's account key.");
    readonly Option<string> interstitialId = AdvertOption("--interstitial-id", "The advert unit that is shown after a race.");
    readonly Option<string> rewardedId = AdvertOption("--rewarded-id", "The advert unit of the videos that pay a prize.");

    /// <summary>
    /// DoNotVerify returns the path even where the folder doesn't exist yet. Without it the answer
    /// would be an empty string, and the result a path relative to the current folder.
    /// </summary>
    static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vortello");

    static string SceneNames => string.Join(", ", GameContent.Scenes.Select(recipe => recipe.Name));

    /// <param name="play">Runs the game, and returns its exit code.</param>
    public RootCommand Define(Func<GameOptions, int> play)
    {
        var command = new RootCommand("Vortello, a cartoon kart racer.")
        {
            dataFolder, seed, window, fullScreen, screen, testKeys, scene, probeAddress, advertKey, interstitialId, rewardedId,
        };
        // Without --scene the value is 0, the first of GameContent.Scenes. Window and screen fall
        // back separately: --window 1920x1080 alone leaves the screen at Screen.Logical.
        command.SetAction(given => play(new(
            given.GetRequiredValue(dataFolder), given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(window) ?? UsualWindow,
            given.GetValue(fullScreen), given.GetValue(screen) ?? Screen.Logical, given.GetValue(testKeys), given.GetValue(scene))
        {
            AdvertAccount = ReadAdvertAccount(given),
            ProbeAddress = given.GetRequiredValue(probeAddress),
        }));
        return command;
    }

    static Option<string> AdvertOption(string name, string description) =>
        new(name) { Description = description, HelpName = "TEXT" };

    /// <summary>
    /// Each part falls back by itself, so a key given alone is joined with the sample account's
    /// units.
    /// </summary>
    AdvertAccount ReadAdvertAccount(ParseResult given) => new(
        given.GetValue(advertKey) ?? AdvertAccount.Sample.Key,
        given.GetValue(interstitialId) ?? AdvertAccount.Sample.InterstitialId,
        given.GetValue(rewardedId) ?? AdvertAccount.Sample.RewardedId);

    static int? ParseSeed(ArgumentResult given) =>
        int.TryParse(given.Tokens[0].Value, out var number) ? number : CommandLine.Reject<int?>(given, "a whole number");

    /// <summary>
    /// The folder needn't exist yet, but an existing file is refused. So is a leading --, because
    /// in "--data-dir --seed 5" the option takes "--seed" for its value.
    /// </summary>
    static string? ParseFolder(ArgumentResult given) =>
        given.Tokens[0].Value is var path && !string.IsNullOrWhiteSpace(path) && !path.StartsWith("--") && !File.Exists(path)
            ? path
            : CommandLine.Reject<string>(given, "a folder");

    /// <summary>
    /// Uri reports the scheme in lower case, so one typed in capitals passes too.
    /// </summary>
    static Uri? ParseAddress(ArgumentResult given) =>
        Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : CommandLine.Reject<Uri>(given, "an http or https address");

    /// <summary>
    /// The value is the name's position in the list, matched by case; an unknown name gives -1 and
    /// is rejected.
    /// </summary>
    static int ParseScene(ArgumentResult given) =>
        GameContent.Scenes.ToList().FindIndex(recipe => recipe.Name == given.Tokens[0].Value) is >= 0 and var index
            ? index
            : CommandLine.Reject<int>(given, $"one of {SceneNames}");
}

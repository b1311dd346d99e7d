/*
 * Turns the command line into game options, builds the game from them and runs it until its loop
 * ends, whose result becomes the exit code.
 */
namespace Vortello.Desktop;

static class Program
{
    static int Main(string[] arguments) => CommandLine.Run(new GameCommand().Define(Play), arguments);

    static int Play(GameOptions options)
    {
        try
        {
            // Opened first, so it is closed last, after the loop, the window and the network.
            using var save = PreferenceFile.Open(options.DataFolder, SaveRepair.Mend);
            using var network = new SystemNetwork(options.ProbeAddress);
            using var window = new GameWindow(options.Window);
            using var loop = new GameLoop(window, GameContent.Start(options.ToSetup(save.Preferences, network)), save);
            window.Show(options.IsFullScreen);
            return loop.Run();
        }
        catch (SaveInUseException inUse)
        {
            Console.Error.WriteLine(inUse.Message);
            return 1;
        }
    }
}

namespace Vortello.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Screen">The size that the rules are told, whatever the window's.</param>
public sealed record GameOptions(
    string DataFolder, int Seed, Screen Window, bool IsFullScreen, Screen Screen, bool HasTestKeys, int FirstScene)
{
    public AdvertAccount AdvertAccount { get; init; } = AdvertAccount.Sample;

    /// <summary>The page that the lobby asks for, to see whether the connection works.</summary>
    public Uri ProbeAddress { get; init; } = SystemNetwork.UsualProbeAddress;

    public WorldSetup ToSetup(Preferences save, INetwork network) => GameContent.Setup with
    {
        Preferences = save,
        Network = network,
        AdvertAccount = AdvertAccount,
        Seed = Seed,
        Screen = Screen,
        HasTestKeys = HasTestKeys,
        FirstScene = FirstScene,
    };
}

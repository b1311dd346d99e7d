namespace Vortello.Game;

/// <summary>The manager of the garage's pages.</summary>
public sealed partial class ui2Manager : Component
{
    /// <summary>How the garage's last video ended, until that is acted on.</summary>
    public static VideoResult videoads;
}

namespace Vortello.Game;

/// <summary>The menu's page router.</summary>
public sealed partial class MainUiManager : Component
{
    /// <summary>How the home screen's last video ended, until its prize is given.</summary>
    public static VideoResult homevideo;
}

namespace Vortello.Game;

/// <summary>The clips of <see cref="MenuSfx"/>.</summary>
public enum MenuCue
{
    Click,
    Egg,
    StartRace,
    Refuse,
    Star,
    Versus,
    LobbyBeep,
}

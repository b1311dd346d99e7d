namespace Vortello.Game;

/// <summary>The clips of <see cref="RacerSfx"/>.</summary>
public enum EngineClip
{
    Idle,
    Running,
    Skid,
}

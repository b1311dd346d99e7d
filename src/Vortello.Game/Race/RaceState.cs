namespace Vortello.Game;

/// <summary>Whether the start signal has been given.</summary>
public enum RaceState
{
    Waiting = 0,
    Running = 2,
}

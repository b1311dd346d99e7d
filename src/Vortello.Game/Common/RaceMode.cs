namespace Vortello.Game;

/// <summary>The four ways into a race.</summary>
public enum RaceMode
{
    Cup = 0,
    Mission = 1,

    /// <summary>Against one made-up opponent.</summary>
    Online = 2,
    Training = 8,
}

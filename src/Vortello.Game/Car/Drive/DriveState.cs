namespace Vortello.Game;

/// <summary>What the player's car is doing. It moves only while <see cref="Driving"/>.</summary>
public enum DriveState
{
    Respawning = -1,

    /// <summary>On the grid, or stopped by a hit.</summary>
    Standing = 0,

    Driving = 1,
    Finished = 2,
}

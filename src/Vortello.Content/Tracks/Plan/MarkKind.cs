namespace Vortello.Content;

/// <summary>The numbered series of marks along a track.</summary>
public enum MarkKind
{
    /// <summary>Route nodes, which the player's car follows and is put back on.</summary>
    Node,

    /// <summary>Where the race director counts the racers through.</summary>
    Checkpoint,

    /// <summary>Where rows of coins and fruit begin.</summary>
    Point,

    /// <summary>Where gift boxes and balloons stand.</summary>
    Boint,
}

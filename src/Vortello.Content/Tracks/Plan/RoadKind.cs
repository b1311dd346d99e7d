namespace Vortello.Content;

/// <summary>What carries or covers a section of road.</summary>
public enum RoadKind
{
    /// <summary>The terrain rises or falls to meet it.</summary>
    Open,

    /// <summary>Open, and with a mirror image as a second way.</summary>
    Fork,

    /// <summary>On piers; the terrain ignores it.</summary>
    Bridge,

    /// <summary>Under a vault.</summary>
    Tunnel,
}

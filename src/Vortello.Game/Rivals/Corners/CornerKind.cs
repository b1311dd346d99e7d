namespace Vortello.Game;

/// <summary>The ways in which a waypoint can act on a rival.</summary>
public enum CornerKind
{
    None,

    /// <summary>Turns after the delay and straightens after the hold. Only this kind fires a power-up.</summary>
    Delayed,

    /// <summary>Turns at once, until the next instruction.</summary>
    Held,

    /// <summary>Turns at once, and straightens after the hold.</summary>
    Immediate,

    /// <summary>The training rival slows down to be shot at.</summary>
    Stop,
}

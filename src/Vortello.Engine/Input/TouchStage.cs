namespace Vortello.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchStage
{
    Began,
    Moved,
    Held,

    /// <summary>The finger was lifted, or the touch was cancelled. It is gone in the next frame.</summary>
    Ended,
}

namespace Vortello.Engine;

public enum TouchStage
{
    Began,
    Moved,
    Held,

    /// <summary>The finger was lifted, or the touch was cancelled. It is gone in the next frame.</summary>
    Ended,
}

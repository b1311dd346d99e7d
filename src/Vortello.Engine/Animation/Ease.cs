namespace Vortello.Engine;

/// <summary>How a value travels from one keyframe to the next.</summary>
public enum Ease
{
    /// <summary>Gently off and gently in.</summary>
    Smooth,
    Linear,

    /// <summary>Faster and faster, as things fall.</summary>
    In,

    /// <summary>Slower and slower, as things are thrown up.</summary>
    Out,

    /// <summary>A little past the mark, and back.</summary>
    Overshoot,

    /// <summary>Past the mark several times, less each time.</summary>
    Spring,

    /// <summary>Onto the mark and off it again, like a dropped ball.</summary>
    Bounce,

    /// <summary>Not at all until the last moment.</summary>
    Jump,
}

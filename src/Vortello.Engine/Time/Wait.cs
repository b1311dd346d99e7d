namespace Vortello.Engine;

/// <summary>What a timed sequence yields between two steps.</summary>
public readonly record struct Wait
{
    /// <summary>Until the next frame, even while game time stands still.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until the next frame in which game time passes: the pace of whatever changes step by step.</summary>
    public static Wait Step => Seconds(0.01f);

    /// <summary>The game time to wait, or null for <see cref="NextFrame"/>.</summary>
    internal float? Duration { get; private init; }

    /// <summary>Until the first frame at or after this much game time. A shorter wait than a frame lasts one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}

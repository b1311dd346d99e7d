namespace Vortello.Engine;

/// <summary>One finger in one frame: where it is in screen pixels, and how far it moved since the frame before.</summary>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Movement)
{
    /// <summary>Whether it began while the touchscreen <see cref="Touchscreen.IsCovered"/>.</summary>
    internal bool IsWithheld { get; init; }

    internal Touch MovedTo(Vector2 position) =>
        this with { Stage = TouchStage.Moved, Position = position, Movement = Movement + position - Position };
}

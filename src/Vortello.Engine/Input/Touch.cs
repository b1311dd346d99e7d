namespace Vortello.Engine;

/// <summary>One finger in one frame: where it is in screen pixels, and how far it moved since the frame before.</summary>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Movement);

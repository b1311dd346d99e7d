namespace Vortello.Content;

/// <summary>A desktop can't be tilted, so the mouse leans the phone: the further it is from the middle, the more.</summary>
sealed class PointerTilt : Component
{
    /// <summary>In g, with the mouse at the left edge of the screen; at the right edge it leans as far the other way.</summary>
    public float LeanAtLeftEdge { get; init; }

    protected override void OnKeys()
    {
        if (World.Touchscreen.Hover is { } pointer)
            World.Tilt = new(LeanAtLeftEdge * (1 - 2 * pointer.X / World.Screen.Width), 0, 0);
    }

    protected override void OnDisable() => World.Tilt = default;
}

namespace Vortello.Content;

/// <summary>A desktop can't be tilted, so in the menu it leans a little away from the mouse.</summary>
sealed class PointerTilt : Component
{
    /// <summary>In g, with the mouse at the edge of the screen.</summary>
    const float MostTilt = 0.15f;

    protected override void OnKeys()
    {
        if (World.Touchscreen.Hover is { } pointer)
            World.Tilt = new(MostTilt * (1 - 2 * pointer.X / World.Screen.Width), 0, 0);
    }

    protected override void OnDisable() => World.Tilt = default;
}

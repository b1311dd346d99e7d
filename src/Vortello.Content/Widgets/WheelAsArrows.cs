namespace Vortello.Content;

/// <summary>Lets the mouse wheel press a list's arrows: toward the player is forward.</summary>
sealed class WheelAsArrows(Action back, Action forward) : Component
{
    /// <summary>A flick of the wheel is many notches, and counts as one press.</summary>
    const float SecondsBetweenPresses = 0.25f;

    float secondsToWait;

    protected override void OnFrame()
    {
        secondsToWait -= FrameTime;
        if (World.Touchscreen.Scrolled == 0 || secondsToWait > 0)
            return;

        secondsToWait = SecondsBetweenPresses;
        (World.Touchscreen.Scrolled > 0 ? back : forward)();
    }
}

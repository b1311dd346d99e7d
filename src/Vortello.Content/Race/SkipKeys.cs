namespace Vortello.Content;

/// <summary>Makes a tap of Space or Enter, so that the keyboard can skip the fly-by.</summary>
sealed class SkipKeys : Component
{
    const int Finger = 8;

    protected override void OnKeys()
    {
        if (!World.Keys.WentDown(Key.Space) && !World.Keys.WentDown(Key.Enter))
            return;
        World.Touchscreen.Press(Vector2.Zero, Finger);
        World.Touchscreen.Release(Finger);
    }
}

namespace Vortello.Engine;

/// <summary>The keys as one frame sees them. A key that is pressed and let go between two frames is held for one.</summary>
public sealed class Keyboard
{
    // One bit for each key.
    ulong downNow, pressedSinceFrame, held, wentDown, wentUp;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WentDown(Key key) => (wentDown & Bit(key)) != 0;

    public bool WentUp(Key key) => (wentUp & Bit(key)) != 0;

    public void Press(Key key)
    {
        pressedSinceFrame |= Bit(key) & ~downNow;
        downNow |= Bit(key);
    }

    public void Release(Key key) => downNow &= ~Bit(key);

    public void ReleaseAll() => downNow = 0;

    /// <summary>Hides this frame's press of a key from the handlers that run later, so that it acts only once.</summary>
    public void Consume(Key key) => wentDown &= ~Bit(key);

    /// <summary>Hides all that the keys do in this frame from the handlers that run later.</summary>
    public void ConsumeAll() => (held, wentDown, wentUp) = (0, 0, 0);

    internal void BeginFrame()
    {
        (wentDown, pressedSinceFrame) = (pressedSinceFrame, 0);
        wentUp = held & ~(downNow | wentDown);
        held = downNow | wentDown;
    }

    static ulong Bit(Key key) => 1UL << (int)key;
}

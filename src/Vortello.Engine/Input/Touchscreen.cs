using System.Runtime.InteropServices;

namespace Vortello.Engine;

/// <summary>
/// The fingers on the screen. Presses, moves and releases may arrive at any time; a frame sees at most one press or release
/// of each finger, so even the quickest tap begins in one frame and ends in the next.
/// </summary>
public sealed class Touchscreen
{
    readonly List<Touch> touches = [];
    readonly List<Touch> waiting = [];
    float scrollWaiting;

    /// <summary>This frame's touches, oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The oldest touch, if there is any.</summary>
    public Touch? First => touches is [{ IsWithheld: false } oldest, ..] ? oldest : null;

    /// <summary>The touch, if there is exactly one.</summary>
    public Touch? Only => touches.Count == 1 ? First : null;

    /// <summary>
    /// Set while something covers the whole game. The wheel then does nothing, and a touch that begins is only ever seen in
    /// <see cref="Touches"/>, where the cover's own <see cref="Button"/>s find it.
    /// </summary>
    public bool IsCovered { get; set; }

    public bool WentDown => First?.Stage == TouchStage.Began;

    public bool WentUp => First?.Stage == TouchStage.Ended;

    /// <summary>Where a mouse points, pressed or not; null where there is none.</summary>
    public Vector2? Hover { get; set; }

    /// <summary>The notches by which the wheel was turned in this frame, positive away from the player.</summary>
    public float Scrolled { get; private set; }

    public void Press(Vector2 position, int finger = 0) => waiting.Add(new(finger, TouchStage.Began, position, default));

    public void Move(Vector2 position, int finger = 0) => waiting.Add(new(finger, TouchStage.Moved, position, default));

    public void Release(int finger = 0) => waiting.Add(new(finger, TouchStage.Ended, default, default));

    public void Scroll(float notches) => scrollWaiting += notches;

    internal void BeginFrame()
    {
        (Scrolled, scrollWaiting) = (IsCovered ? 0 : scrollWaiting, 0);
        touches.RemoveAll(touch => touch.Stage == TouchStage.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Stage = TouchStage.Held, Movement = default };

        var taken = 0;
        while (taken < waiting.Count && TryApply(waiting[taken]))
            taken++;
        waiting.RemoveRange(0, taken);
    }

    /// <summary>Applies one change, or says that it has to wait for the next frame.</summary>
    bool TryApply(Touch change)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Finger != change.Finger)
                continue;
            if (touch.Stage is TouchStage.Began or TouchStage.Ended)
                return false;

            if (change.Stage == TouchStage.Ended)
                touch = touch with { Stage = TouchStage.Ended };
            else if (change.Position != touch.Position)
                touch = touch.MovedTo(change.Position);
            return true;
        }

        if (change.Stage == TouchStage.Began)
            touches.Add(change with { IsWithheld = IsCovered });
        return true;
    }
}

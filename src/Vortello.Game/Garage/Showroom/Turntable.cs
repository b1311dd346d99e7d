namespace Vortello.Game;

/// <summary>Turns the showroom after the player's swipes, and swings it back to the front after every change.</summary>
/// <param name="table">What turns.</param>
/// <param name="csturner">Holds the rotation that the last swipe asked for.</param>
/// <param name="aref">Holds the rotation to swing back to.</param>
public sealed class Turntable(SceneObject table, SceneObject csturner, SceneObject aref)
{
    public const float OpeningYaw = 10;

    const float PaintingYaw = -100;
    const float SwipeYaw = 90;
    const int GridCells = 32;

    /// <summary>In pixels a frame.</summary>
    const float SlowestSwipe = 16, FastestSwipe = 128;

    /// <summary>A swipe loses one such share of its speed in each frame.</summary>
    const float SwipeFadeFrames = 24;

    /// <summary>In degrees from the front.</summary>
    const float Aligned = 2, NearlyAligned = 4, GreetsWithin = 32;

    /// <summary>The share of the remaining turn that is made in a second when nothing hurries it.</summary>
    const float DriftRate = 0.25f;

    /// <summary>
    /// A hurried or returning turn makes at least half of the rest in a second, and one share more for every so many pixels a
    /// frame of swipe, or degrees from the front.
    /// </summary>
    const float LeastRate = 0.5f, UrgePerShare = 16, DegreesPerShareBack = 10;

    /// <summary>The strip that takes swipes, in cells of the touch grid: the columns after 9 up to 16, the rows up to 24.</summary>
    const int StripFromColumn = 9, StripToColumn = 16, StripToRow = 24;

    /// <summary>A cell of the touch grid, in pixels.</summary>
    int tsx, tfx;

    /// <summary>Whether a drag is under way.</summary>
    bool truetouch;

    /// <summary>The speed of the swipe, in pixels a frame.</summary>
    float movedx;

    /// <summary>Whether the racer has greeted during this return.</summary>
    bool hied;

    /// <summary>Whether it is swinging back to the front.</summary>
    public bool changing { get; private set; }

    // The yaws aren't wrapped, so the way back from the left is a quick one.
    float DegreesFromFront => MathF.Abs(table.LocalYaw - aref.LocalYaw);

    public void Open(Screen screen)
    {
        (table.LocalYaw, truetouch) = (OpeningYaw, false);
        Measure(screen);
    }

    public void Measure(Screen screen) => (tsx, tfx) = (screen.Width / GridCells, screen.Height / GridCells);

    public void FacePainter() => (table.LocalYaw, changing) = (PaintingYaw, false);

    public void StartReturn(bool mayGreet)
    {
        changing |= DegreesFromFront > Aligned;
        hied &= !mayGreet;
    }

    /// <summary>A frame on a page that takes swipes. Returns whether the racer should greet now.</summary>
    public bool Follow(Touch? touch, float seconds)
    {
        if (touch is { } finger)
            Read(finger);

        if (changing)
            return SwingBack(seconds);

        var rate = DriftRate;
        if (movedx > 1)
            (rate, movedx) = (Hurried(movedx), movedx - movedx / SwipeFadeFrames);

        TurnToward(csturner, rate * seconds);
        return false;
    }

    /// <summary>A frame on any other page.</summary>
    public void FinishReturn(float seconds)
    {
        if (!changing || table.LocalYaw == OpeningYaw)
            return;

        var left = DegreesFromFront;
        TurnToward(aref, Hurried(left) * seconds);
        changing = left >= Aligned;
    }

    static float Hurried(float urge) => urge / UrgePerShare + LeastRate;

    bool SwingBack(float seconds)
    {
        var left = DegreesFromFront;
        TurnToward(aref, (left / DegreesPerShareBack + LeastRate) * seconds);
        changing = left >= NearlyAligned;
        var greets = left < GreetsWithin && !hied;
        hied |= greets;
        return greets;
    }

    void Read(Touch touch)
    {
        if (touch.Stage == TouchStage.Ended)
            truetouch = false;
        else if (touch.Stage != TouchStage.Held)
            truetouch |= IsOnStrip(touch.Position);

        if (!truetouch || touch.Stage != TouchStage.Moved)
            return;

        movedx = MathF.Min(MathF.Abs(touch.Movement.X), FastestSwipe);
        if (movedx > SlowestSwipe)
            csturner.LocalYaw = touch.Movement.X < 0 ? SwipeYaw : -SwipeYaw;
    }

    bool IsOnStrip(Vector2 pixel) =>
        pixel.X > StripFromColumn * tsx && pixel.X < StripToColumn * tsx && pixel.Y > tfx && pixel.Y < StripToRow * tfx;

    void TurnToward(SceneObject target, float share) =>
        table.LocalRotation = Rotations.Slerp(table.LocalRotation, target.LocalRotation, share);
}

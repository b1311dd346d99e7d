namespace Vortello.Game;

/// <summary>
/// Swings itself and a reference point out to the steered side, the further the longer a touch lasts, and snaps both back when
/// it ends. The camera's followers smooth that.
/// </summary>
public sealed class ZuCameraRef : Component
{
    const float MostDrop = 32;
    const float MostAdvance = 32;

    /// <summary>For how many frames the touch has lasted.</summary>
    int touchTime;

    /// <summary>The reference point.</summary>
    public required SceneObject zuTarget { get; init; }

    /// <summary>Whether <see cref="ZuGoonTouch"/> has run.</summary>
    public bool zuTouched { get; private set; }

    /// <summary>The side of the last <see cref="ZuSetEulers"/>.</summary>
    public SteerSide zuDirect { get; private set; }

    /// <summary>Takes one step of a wider and shorter swing.</summary>
    public void ZuSetEulers(SteerSide side)
    {
        if (side == SteerSide.None)
            return;
        var step = touchTime * 0.01f;
        Turn(side, new(0, step, 0.3f * step), mostYaw: 24);
        Shift(side, step, mostSideways: 32);
        zuDirect = side;
    }

    /// <summary>Snaps back after a moment.</summary>
    public void ZuGoonTouch() => After(0.1f, () =>
    {
        SnapBack();
        zuTouched = true;
    });

    protected override void OnFrame()
    {
        var side = ZUTurnerController.touchAreaId;
        if (World.Touchscreen.Only is not null)
        {
            touchTime++;
            if (side != SteerSide.None)
                Swing(side);
        }
        else if (side == SteerSide.None)
        {
            SnapBack();
        }
    }

    void Swing(SteerSide side)
    {
        Turn(side, new Vector3(0, 0.005f, 0.005f) * touchTime, mostYaw: 10);
        if (!Shift(side, 0.014f * touchTime, mostSideways: 64))
            return;
        var place = zuTarget.LocalPosition;
        zuTarget.LocalPosition = new(place.X, MathF.Max(place.Y, -MostDrop), MathF.Min(place.Z, MostAdvance));
    }

    void Turn(SteerSide side, Vector3 angles, float mostYaw)
    {
        if (Angles.Size(Owner.LocalYaw) < mostYaw)
            Owner.LocalAngles += (int)side * angles;
    }

    /// <summary>Moves the point out, down and ahead, and says whether it had room to.</summary>
    bool Shift(SteerSide side, float step, float mostSideways)
    {
        if ((int)side * zuTarget.LocalPosition.X >= mostSideways)
            return false;
        zuTarget.LocalPosition += new Vector3((int)side, -0.4f, 1) * step;
        return true;
    }

    void SnapBack()
    {
        if (Owner.LocalYaw != 0 || zuTarget.LocalPosition.X != 0)
            (touchTime, Owner.LocalAngles, zuTarget.LocalPosition) = (0, Vector3.Zero, Vector3.Zero);
    }
}

namespace Vortello.Game;

/// <summary>The ring page: an endless column of colours that snaps to a selector. It paints nothing.</summary>
public sealed class SmartScroller : Component
{
    /// <summary>The height of an item.</summary>
    public const int itemh = 150;

    public const int FirstItem = 11;

    const int GridCells = 64;
    const int ItemsAbove = 11, ItemsBelow = 12;
    const float DragRate = 3;
    const float SnappedWithin = 2;

    /// <summary>A snap goes a tenth of the rest of its way in each frame.</summary>
    const float SnapShares = 10;

    /// <summary>Where the strip of <see cref="tsx"/> and <see cref="tfx"/> lies, in cells of the touch grid.</summary>
    const int StripLeftCell = 40, StripRightCell = 53;

    /// <summary>Whether a snap runs.</summary>
    bool scrolled;

    /// <summary>How far the snap has yet to go, upward.</summary>
    float scy;

    /// <summary>Where the drag began; once it has ended, its start minus its end.</summary>
    int touchy;

    /// <summary>The left and right edges of the strip in which a drag can begin, in pixels.</summary>
    int tsx, tfx;

    /// <summary>Whether a drag is under way.</summary>
    bool truetouch;

    /// <summary>The selector.</summary>
    public required SceneObject curry { get; init; }

    /// <summary>The column.</summary>
    public required SceneObject itemGroup { get; init; }

    public required AudioSource sfx { get; init; }

    /// <summary>The sound of letting go.</summary>
    public required SoundClip spray { get; init; }

    /// <summary>The item under the selector.</summary>
    public int curryItem { get; private set; } = FirstItem;

    int itc => itemGroup.Children.Length;

    int LeastMove => World.Screen.Height / GridCells;

    float ColumnY
    {
        get => itemGroup.LocalPosition.Y;
        set => itemGroup.LocalPosition = itemGroup.LocalPosition with { Y = value };
    }

    public void SetActivite(string item)
    {
        if (Swatch.Metals.FirstOrDefault(metal => $"{metal.Item}" == item) is not { } picked)
            return;

        sfx.PlayOnce(spray);
        curry.Play($"c{picked.Code}");
    }

    public void SetCurryId(int item) => curryItem = item;

    protected override void OnStart()
    {
        var cell = World.Screen.Width / GridCells;
        (tsx, tfx, MainUiManager.uiType) = (StripLeftCell * cell, StripRightCell * cell, PageNumber.Paint);
    }

    protected override void OnFrame()
    {
        switch (World.Touchscreen.First)
        {
            case { Stage: TouchStage.Began } touch:
                Grab(touch.Position);
                break;
            case { Stage: TouchStage.Moved, Movement.Y: var rise } when truetouch && MathF.Abs(rise) > LeastMove:
                ColumnY += rise * DragRate * FrameTime;
                break;
            case { Stage: TouchStage.Ended } touch when truetouch:
                LetGo(touch.Position);
                break;
        }

        if (scrolled)
            Snap();
    }

    void Grab(Vector2 pixel)
    {
        if (truetouch || (pixel.X > tsx && pixel.X < tfx))
        {
            (truetouch, touchy) = (true, (int)pixel.Y);
            curry.Play("open");
        }

        curryItem = Swatch.ItemUnder(curry) ?? curryItem;
    }

    void LetGo(Vector2 pixel)
    {
        touchy -= (int)pixel.Y;
        if (!scrolled && Math.Abs(touchy) > LeastMove)
        {
            var past = ColumnY % itemh;
            (scrolled, scy) = (true, touchy <= 0 ? itemh - past : -(past <= 0 ? past + itemh : past));
        }

        truetouch = false;
        sfx.PlayOnce(spray);
        curry.Play("close");
    }

    void Snap()
    {
        var yRate = scy / SnapShares;
        scy -= yRate;
        ColumnY += yRate;
        if (MathF.Abs(scy) >= SnappedWithin)
            return;

        // The snap stops just short, so a little less than an item counts as a whole one.
        (ColumnY, scrolled) = (itemh * ((int)ColumnY / (itemh - (int)SnappedWithin)), false);
        var middle = itemGroup[curryItem].LocalPosition.Y;
        for (var below = -ItemsAbove; below <= ItemsBelow; below++)
            itemGroup[(curryItem + below + itc) % itc].LocalPosition = new(0, middle - itemh * below, 0);
    }
}

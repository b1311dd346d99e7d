namespace Vortello.Game;

// The strip of tiles: its scrolling, its arrows, and how the tiles come and go.
public sealed partial class GroupManager
{
    /// <summary>The strip's x when it shows the last cups.</summary>
    public const int RightEnd = -181;

    /// <summary>From this x on, the strip counts as showing the first cups.</summary>
    const int LeftEnd = 1761;

    /// <summary>A scroll covers this share of what is left of its way each frame, until only a little is.</summary>
    const float ScrollDistance = 1600, ScrollShare = 0.1f, ScrollRest = 8;

    const int TilesInView = 4;

    /// <summary>Rough measures of the strip, from which the first tile in view is guessed.</summary>
    const int StepWhenComing = 440, StepWhenLeaving = 500, LeavingOrigin = 1600;

    const float SecondsPerComing = 0.05f, SecondsPerLeaving = 0.02f;
    const int FramesPerArrowCheck = 30, FramesWithoutArrows = 100;

    public static readonly Vector2 StripStart = new(1850, 132.4f);

    /// <summary>The frames since the arrows were last set.</summary>
    int chtime;

    /// <summary>Left, then right.</summary>
    public required IReadOnlyList<SceneObject> arrow { get; init; }

    int StripX => (int)items.LocalPosition.X;

    public void DoRight() => Run(GoRight());

    public void DoLeft() => Run(GoLeft());

    /// <summary>Sends the tiles away.</summary>
    public void DisableAll()
    {
        StopSequences();
        Run(PlayInTurn(TravelStates.Go, firstInView: (LeavingOrigin - StripX) / StepWhenLeaving, SecondsPerLeaving));
    }

    public void DeactiveItems()
    {
        foreach (var tile in items.Children)
            tile.Hide();
    }

    protected override void OnFrame()
    {
        if (++chtime <= FramesPerArrowCheck)
            return;

        chtime = 0;
        SetArrows();
    }

    void Reveal()
    {
        Owner[Preview].Hide();
        foreach (var tile in items.Children)
            tile.Show();

        Run(PlayInTurn(TravelStates.Come, firstInView: ((int)StripStart.X - StripX) / StepWhenComing, SecondsPerComing));
    }

    /// <summary>The tiles in view go first.</summary>
    IEnumerable<Wait> PlayInTurn(string state, int firstInView, float secondsPerTile)
    {
        int[] inView = [.. Enumerable.Range(Math.Clamp(firstInView, 0, CupFormat.CupsPerClass - TilesInView), TilesInView)];
        foreach (var cupId in RevealOrder.Of(World.Dice, CupFormat.CupsPerClass, inView))
        {
            items[cupId].Play(state);
            yield return Wait.Seconds(secondsPerTile);
        }
    }

    /// <summary>Brings the cups on the right into view.</summary>
    IEnumerable<Wait> GoRight() => Scroll(direction: -1);

    IEnumerable<Wait> GoLeft() => Scroll(direction: 1);

    IEnumerable<Wait> Scroll(int direction)
    {
        for (var left = ScrollDistance; left > ScrollRest; left -= left * ScrollShare)
        {
            var x = items.LocalPosition.X + direction * left * ScrollShare;
            items.LocalPosition = items.LocalPosition with { X = Math.Clamp(x, RightEnd, StripStart.X) };
            yield return Wait.Step;
        }
    }

    void SetArrows()
    {
        // A strip that is within a unit of either end may still be on its way there, so the arrows wait for it.
        if (StripX is RightEnd + 1 or LeftEnd - 1)
            return;

        if (StripX >= LeftEnd)
            ArrowStates.Disable(arrow[0]);
        else
            ArrowStates.Enable(arrow[0]);

        if (StripX <= RightEnd)
            ArrowStates.Disable(arrow[1]);
        else
            ArrowStates.Enable(arrow[1], StripX >= LeftEnd ? ArrowStates.Beckoning : ArrowStates.Enabled);
    }

    void DisableArrows()
    {
        chtime = -FramesWithoutArrows;
        foreach (var each in arrow)
            ArrowStates.Disable(each);
    }
}

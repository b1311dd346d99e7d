namespace Vortello.Game;

// The strip of pages: taps, swipes and the arrows.
public sealed partial class MissionUiManager
{
    // Travels of a finger, as fractions of the screen's width.
    const int TapDivisor = 64, TurnDivisor = 8, SettleDivisor = 128, ArrowTravelDivisor = 4;

    /// <summary>The strip glides this fraction of its way each frame, until it is near enough.</summary>
    const int GlideDivisor = 6, NearEnough = 9;

    const float SecondsToArrows = 0.25f;

    /// <summary>Where the strip stands to show each page.</summary>
    public static readonly IReadOnlyList<int> pagex = [3120, 1040, -1040, -3120];

    public static readonly Vector2 StripStart = new(3246, -240);

    public static int currentPage;

    /// <summary>Where the touch began, in whole pixels; null if that was before the page opened.</summary>
    int? touchx;

    /// <summary>Whether the strip is gliding.</summary>
    bool nostop;

    /// <summary>Back, then forward.</summary>
    public required IReadOnlyList<SceneObject> arrows { get; init; }

    /// <summary>The sound of a page turning.</summary>
    public required AudioSource swip { get; init; }

    /// <summary>The strip.</summary>
    SceneObject pgroup => stacks[0][".."];

    int WayToGo => (int)(pagex[currentPage] - pgroup.LocalPosition.X);

    public void EnablePages() => After(SecondsToArrows, EnableArrows);

    public void NoArrows() => arrows.PlayAll(ArrowStates.Absent);

    void CheckPage(int justPage)
    {
        currentPage = justPage;
        pgroup.LocalPosition = new(justPage == 0 ? StripStart.X : pagex[justPage], StripStart.Y, 0);
        // The first page starts a little to the side, and slides into place.
        nostop = true;
        SetPageBar();
        EnableArrows();
    }

    void Follow(Touch touch)
    {
        if (touch.Stage == TouchStage.Began)
            touchx = (int)touch.Position.X;
        if (touch.Stage != TouchStage.Ended || touchx - (int)touch.Position.X is not { } travel)
            return;

        if (Math.Abs(travel) < World.Screen.Width / TapDivisor)
            TouchArea.ObjectAt(Scene, touch.Position)?.Offer(nameof(MissionItem.SetDown));
        else
            FindStation(travel);
    }

    /// <param name="travel">The pixels that the finger moved to the left.</param>
    void FindStation(int travel)
    {
        if (Math.Abs(travel) > World.Screen.Width / TurnDivisor)
            TurnTo(currentPage + Math.Sign(travel));
        else if (Math.Abs(WayToGo) > World.Screen.Width / SettleDivisor)
            nostop = true;

        if (nostop)
            swip.Play();
    }

    void TurnTo(int page)
    {
        if (page is < 0 or >= PageCount)
            return;

        stacks[currentPage].Send(nameof(PageController.DisableAnims));
        currentPage = page;
        stacks[currentPage].Send(nameof(PageController.EnableAnims));
        Owner.Play("pagechange");
        nostop = true;
        DisableArrows();
        if (!ShowsInfo)
            PageChange();
    }

    void Glide()
    {
        nostop = Math.Abs(WayToGo) >= NearEnough;
        if (nostop)
            pgroup.LocalPosition += Vector3.UnitX * (WayToGo / GlideDivisor);
    }

    void EnableArrows()
    {
        arrows[0].Play(currentPage > 0 ? ArrowStates.Enabled : ArrowStates.Absent);
        arrows[1].Play(currentPage < PageCount - 1 ? ArrowStates.Enabled : ArrowStates.Absent);
    }

    void DisableArrows()
    {
        foreach (var arrow in arrows)
            ArrowStates.Disable(arrow);
    }
}

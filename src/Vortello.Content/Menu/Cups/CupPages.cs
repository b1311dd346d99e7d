/*
 * Assembles the cups page from the engine class panel and the cup list, and adds the separate cup
 * chooser page. CupPage, the component on the page, takes the back button's reports. The animation
 * states carry the page between its two views and out of it, with messages timed inside the clips.
 */
namespace Vortello.Content;

/// <summary>The engine classes, the cup list and the cup chooser.</summary>
static class CupPages
{
    public static readonly Tone Ground = Tone.Of(0x8FE3FF, 0x3AA0F5, 0x2F55C8);

    const float LeaveSeconds = 0.36f;

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Cups).With(new CupPage());
        page.AddPageBackground(Ground);
        EngineClassPanel.Add(page);
        page.AddBackButton().Reports(page, CupPage.BackCode);
        page.AddCurrencyBar();
        CupList.Add(page, menu.Launcher);
        page.WithStates(AddStates);

        CupChooserPage.Add(menu);
    }

    static void AddStates(AnimationStates states)
    {
        // The list stays opaque until 0.18 s and is gone at 0.36 s. Only then are its items
        // deactivated, so that they don't vanish while still visible.
        var listGoes = new Clip(LeaveSeconds).Fade(CupPage.ListPanel, (LeaveSeconds / 2, 1), (LeaveSeconds, 0))
            .SendTo(CupPage.ListPanel, LeaveSeconds, nameof(GroupManager.DeactiveItems))
            .EndingWith(nameof(CupPage.GoUi1));
        states
            .Add(PageStates.Opening, Clip.Still)
            .Add(CupPage.ListComes, new Clip(0.3f).SendTo($"{CupPage.ListPanel}/arrows/1", 0.3f, nameof(CupArrow.CheckUp)))
            .Add(CupPage.ListGoes, listGoes, then: WidgetStates.Rest)
            .Add(PageStates.Closing, Leaves(nameof(HpManager.CupItems), LastItem.OfCupsForChooser))
            .Add(PageStates.CupsToGarage, Leaves(nameof(HpManager.DisableItems), LastItem.OfCupsForGarage));
    }

    /// <summary>
    /// The class panel is told to leave at once, and the page's parent hears which last item has
    /// left after 0.36 s.
    /// </summary>
    static Clip Leaves(string classesLeave, LastItem report) =>
        new Clip(LeaveSeconds).SendTo(CupPage.ClassPanel, 0, classesLeave)
            .SendTo("..", LeaveSeconds, PageButton.LeftMessage, report.Text());
}

/*
 * Puts the garage together: the showroom's stage and camera, the racers and cars tabs, the tab
 * bar, and the ui2Manager that directs them. The footer carries the animation states that hand
 * over from one tab to another: each fades the old tab and then messages the page to open the
 * next. Paths in those clips are relative, so the tabs and the footer must stay siblings under the
 * page.
 */
using static Vortello.Game.GarageNames;

namespace Vortello.Content;

/// <summary>The showroom and the garage's page in front of it.</summary>
static class GaragePages
{
    /// <summary>The middle of the column of panels on the right.</summary>
    public const float PanelX = 744;

    public static void Add(MenuFrame menu)
    {
        var stage = menu.Showroom.With(new CloseUp()).Add(ShowroomNames.Stage).Hidden();
        SpotCamera.AddTo(menu.Showroom, stage);

        var page = menu.AddPage(PageNames.Garage);
        var racers = RacersTabPage.Add(page, stage);
        CarsTabPage.Add(page, stage);
        // Furnishing needs the racers tab's news, so the tabs are built first, on a stage that is
        // still empty.
        ShowroomStage.Furnish(stage, menu, racers[News]);

        page.AddBackButton().Reports(page, GarageCode.Back.Text());
        page.AddCurrencyBar();
        page.Add(new ui2Manager
        {
            spotcam = menu.Showroom[ShowroomNames.Camera],
            rcs = GarageTabBar.Add(page),
            rcss = (GarageTabBar.InFront, GarageTabBar.Behind),
            ads = menu.Ads,
        });
        AddFooter(page, racers);
        // The racers tab is told to disable everything as the fade begins, and ClosedAll follows
        // when it has ended.
        page.WithState(PageStates.GarageClosing, WidgetClips.Go(Way.Fade)
            .SendTo(RacersTab, 0, nameof(RacersAndCars.DisableAll)).EndingWith(nameof(ui2Manager.ClosedAll)));

        menu.AddPage(PageNames.CarSetup);
    }

    static void AddFooter(SceneObject page, SceneObject racers)
    {
        var footer = page.AddGroup(Footer);
        RacersTabPage.AddArrows(footer, racers);
        // An area as large as the screen that swallows touches. It stays hidden until a handover
        // shows it.
        footer.AddGroup(UiManager.DeafName).Touchable(Screen.Logical.Width, Screen.Logical.Height).Hide();
        // A state is named after the page that comes, and its clip fades the one that goes. The
        // ring, too, is reached from the cars tab.
        footer.WithState(RacersTab, Handover(from: CarsTab, nameof(ui2Manager.OpenRacers)), then: WidgetStates.Rest)
            .WithState(CarsTab, Handover(from: RacersTab, nameof(ui2Manager.OpenCars)), then: WidgetStates.Rest)
            .WithState(Ring, Handover(from: CarsTab, nameof(ui2Manager.ComeUi23)), then: WidgetStates.Rest);
    }

    /// <summary>Fades a tab out and then has the next page opened. Nothing can be touched meanwhile.</summary>
    static Clip Handover(string from, string open) => new Clip(WidgetClips.GoSeconds)
        .Show(UiManager.DeafName)
        .Fade($"../{from}", (WidgetClips.GoSeconds / 2, 1), (WidgetClips.GoSeconds, 0))
        .SendTo("..", WidgetClips.GoSeconds, open);
}

/*
 * Builds the menu's canvas, its pages and the manager that drives them, in a fixed order. The
 * launcher, adverts, router and dialog come first, because the MenuFrame handed to the page
 * builders holds them. The MainUiManager comes last, because it is given pictures that
 * HomeScreen.Add returns.
 */
namespace Vortello.Content;

/// <summary>The scene that the game opens in: the home screen and every page that it leads to.</summary>
public static class MenuScene
{
    public const string RootName = "menu";

    public static void Build(Scene scene) => Build(scene, new RaceManager());

    internal static MenuFrame Build(Scene scene, RaceManager raceManager)
    {
        var launcher = scene.Add("launcher").With(raceManager);
        var ads = scene.Add("ads").With(new AppVexRewardAd());
        var root = Canvas.AddTo(scene, RootName).WithDispatcher().With(new BackKey());
        SoundRigs.AddMenuCues(root);
        var overlay = PrizeOverlay.Add(root);
        var router = root.AddGroup(PageNames.Router);
        var menu = new MenuFrame(router, launcher, scene.Add("showroom"), ads, MessageBoxes.AddDialog(router));

        // Later pages are drawn over earlier ones, and get the back key first.
        var (advertPicture, eggOrPackPicture) = HomeScreen.Add(menu);
        CupPages.Add(menu);
        MissionPage.Add(menu);
        GaragePages.Add(menu);
        OnlinePages.Add(menu);
        ShopPage.Add(menu);
        CalendarPage.Add(menu);
        EggPage.Add(menu);
        PackPage.Add(menu);
        PrizePage.Add(menu);
        OptionsPanel.Add(menu);
        // The dialog had to exist before the pages, as MenuFrame holds it. Attaching it after them
        // puts it last in the order described above.
        menu.Dialog.AttachTo(router);

        // The showroom's camera and stage are looked up by name, so they must have been added by
        // now.
        router.Add(new MainUiManager
        {
            spotcam = menu.Showroom[ShowroomNames.Camera],
            garage = menu.Showroom[ShowroomNames.Stage],
            ui3d = overlay,
            ads = menu.Ads,
            sfx = router.Add(new AudioSource { Clip = Sounds.OpenBox }),
            music = SoundRigs.AddMenuMusic(root),
            clips = (Sounds.OpenPage, Sounds.OpenShop),
            acimge = advertPicture,
            achimge = eggOrPackPicture,
        });
        return menu;
    }
}

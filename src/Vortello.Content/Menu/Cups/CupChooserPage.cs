/*
 * Lays out a page of cup tiles over the cards of the open cup's tracks, and a scene that goes
 * straight to it. BuildScene builds the whole menu and gives its router a Shortcut, which waits
 * for the home screen and then makes the router's calls itself. Add hands the tiles and cards to a
 * CupUiManager, whose opencupId decides what ShowCup writes on the cards. The page's opening and
 * closing states drive that manager by messages.
 */
namespace Vortello.Content;

/// <summary>The older chooser of three cups. No button leads to it, so it has a scene that opens on it.</summary>
public static class CupChooserPage
{
    public const string SceneName = "cup-chooser";

    public static void BuildScene(Scene scene)
    {
        MenuScene.Build(scene, new RaceManager { SendsToTraining = false });
        // The router must exist by now, so this has to follow MenuScene.Build.
        scene.Find($"{MenuScene.RootName}/{PageNames.Router}")!.Add(new Shortcut());
    }

    internal static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.CupChooser);
        page.AddPageBackground(CupPages.Ground);
        page.AddTrackSlots();
        var cards = page.AddTrackCards("uis");
        // Range takes a count, so the + 1 includes the last cup. Places 0, 1 and 2 give x -490, 0
        // and 490. A tile is named by cup id, which ShowCup relies on, but its title, colour and
        // trophy go by place.
        var cupIds = Enumerable.Range(CupFormat.FirstChooserCup, CupFormat.LastChooserCup - CupFormat.FirstChooserCup + 1);
        var tiles = cupIds.Select((id, place) => page.AddCupTile($"{id}", place, page, (place - 1) * 490, CupTiles.TileY))
            .ToList();
        var back = page.AddBackButton().SendsTag(menu.Router, MenuCode.BackFromCupChooser.Text());
        var chooser = page.Add(new CupUiManager
        {
            items = [.. tiles, back, page.AddPageTitle("PICK A CUP", Tone.Red), page.AddCurrencyBar()],
            uis = cards,
            rmanager = menu.Launcher,
            loading = page.AddLoading(),
            pimge = [Pictures.Get("kit/card", Tone.Cream), Pictures.Get("kit/card", Tone.Silver)],
        });
        // The manager must have set opencupId before the cards are shown, because its Value is
        // read without a check.
        cards.Add(new WhenShown(() => ShowCup(chooser.opencupId!.Value, tiles, cards)));
        page[LastItem.OfCupChooser.Text()].Travels(Way.Pop, gone: nameof(CitemActivite.LastItemUp));
        // The loop drops the result of SendTo and relies on the clip itself collecting the
        // messages. All are sent at time 0, so the cards leave together.
        var leave = Clip.Still.Send(0, nameof(CupUiManager.AllGo));
        for (var race = 0; race < CupFormat.RacesPerCup; race++)
            leave.SendTo(cards.Name, 0, nameof(UiItemManager.ItemHoGo), race);

        page.WithStates(states => states
            .Add(PageStates.Opening, Clip.Still.Send(0, nameof(CupUiManager.AllCome)))
            .Add(PageStates.Closing, leave)
            .BeginIn(PageStates.Opening));
    }

    static void ShowCup(int cupId, List<SceneObject> tiles, SceneObject cards)
    {
        foreach (var tile in tiles)
            tile[GroupManager.StartMarker].IsShown = tile.Name == $"{cupId}";

        foreach (var (race, trackId) in CupUiManager.TracksOf(cupId).Index())
        {
            cards[race]["imge"].SetPicture(TrackPictures.All[trackId]);
            cards[race]["txt"].SetText(MissionTable.GetTrackName(trackId));
        }
    }

    /// <summary>Takes the router's own way to the chooser as soon as the home screen begins to appear.</summary>
    sealed class Shortcut : Component
    {
        protected override void OnLateFrame()
        {
            if (!Owner[PageNames.HomeItems].IsShown)
                return;

            // The calls keep the order of a real visit: leave the home screen for the cups, pick
            // the class, then report the last item gone. Remove makes it happen once, not on each
            // later frame.
            var router = Owner.Get<MainUiManager>();
            router.MainGone(Destination.Cups);
            router.SetActivite(MenuCode.FirstChooserClass.Text());
            router.LastItemActivite(LastItem.OfCupsForChooser.Text());
            Remove();
        }
    }
}

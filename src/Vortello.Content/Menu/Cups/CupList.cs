/*
 * Builds the cup list: a title in the colours of the engine class, a sliding strip of cup tiles,
 * two arrows and the track cards below. A GroupManager receives the strip, the arrows and the
 * launcher, and the wheel calls the same DoLeft and DoRight on it. The title reads the shared race
 * data whenever it is shown, since the class is picked after the menu is built.
 */
namespace Vortello.Content;

/// <summary>The seven cups of an engine class in a strip, over the tracks of the chosen one.</summary>
static class CupList
{
    const int InView = 4;
    const float Step = 420;

    public static void Add(SceneObject page, SceneObject launcher)
    {
        var list = page.AddGroup(CupPage.ListPanel).Hidden();
        var title = list.AddPageTitle("CUPS", Tone.Red);
        title.Add(new WhenShown(() => DressTitle(title)));
        list.AddTrackSlots();
        list.AddTrackCards(GroupManager.Preview);
        var strip = AddStrip(list);
        strip[0].AddFirstCupHint(100, -60);
        // CupPages sends CheckUp to the path "arrows/1", so these names must stay in step with it.
        var arrows = list.AddGroup("arrows", 0, CupTiles.TileY);
        var manager = list.Add(new GroupManager
        {
            items = strip,
            arrow = [AddArrow(arrows, "0", -1), AddArrow(arrows, "1", 1)],
            rmanager = launcher,
            loading = page.AddLoading(),
        });
        list.Add(new WheelAsArrows(manager.DoLeft, manager.DoRight));
    }

    /// <summary>The strip runs on a rail that is scaled so that its two ends show exactly the first and the last cups.</summary>
    static SceneObject AddStrip(SceneObject list)
    {
        // The strip's travel from StripStart to RightEnd must cover 7 - 4 = 3 steps, or 1260, on
        // the screen, and the scale makes it so. The rail's offset cancels the strip's scaled
        // start. Tiles divide by the scale to keep their size and step: cups 0 to 3 begin at -630
        // to 630, and after the full travel cup 6 stands at 630.
        var start = GroupManager.StripStart;
        var scale = (CupFormat.CupsPerClass - InView) * Step / (start.X - GroupManager.RightEnd);
        var rail = list.AddGroup("rail", -start.X * scale, CupTiles.TileY - start.Y * scale).Scaled(scale);
        var strip = rail.AddGroup("items", start.X, start.Y);
        for (var cupId = 0; cupId < CupFormat.CupsPerClass; cupId++)
            strip.AddCupTile($"{cupId}", cupId, list, (cupId - (InView - 1) / 2f) * Step / scale, 0)
                .Scaled(1 / scale).WithMedals();

        return strip;
    }

    static SceneObject AddArrow(SceneObject arrows, string name, int side) =>
        arrows.AddArrowButton(name, side, side * 930).WithArrowStates(side).With(new CupArrow());

    static void DressTitle(SceneObject title)
    {
        var look = EngineClassLook.All[RaceManager.raceData.EngineClass];
        title.SetPicture(Pictures.Get("kit/ribbon", look.Tone));
        title["cap"].SetText($"{look.Power} CUPS");
    }
}

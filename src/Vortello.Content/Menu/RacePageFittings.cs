namespace Vortello.Content;

/// <summary>What the pages that lead to a race share.</summary>
static class RacePageFittings
{
    const float RoadTile = 160;

    /// <summary>A framed picture of a track, on a flag that shows until the photograph has been taken.</summary>
    public static SceneObject AddTrackPicture(this SceneObject parent, string name, float x, float y, float width)
    {
        var size = TrackPictures.Size * (width / TrackPictures.Size.X);
        parent.AddShape("blank", "sky", Tone.Cyan, x, y, size.X, size.Y).AddIcon("flag", Icons.Flag, 0, 0, size.Y / 2);
        var picture = parent.AddImage(name, null, x, y, size.X, size.Y);
        picture.AddImage("frame", Pictures.Get("races/frame"), 0, 0, size.X + 32, size.Y + 32);
        return picture;
    }

    /// <summary>A finger that taps at a point, for a player who is new to the page.</summary>
    public static SceneObject AddFingerHint(this SceneObject parent, float x, float y) =>
        parent.AddIcon("finger", Pictures.Get("races/finger"), x + 24, y - 62, 200).Tilted(16)
            .With(new FingerDownUp { finger = (Pictures.Get("races/finger"), Pictures.Get("races/finger-down")) });

    /// <summary>A finger hint that is left out once any cup has a medal.</summary>
    public static void AddFirstCupHint(this SceneObject parent, float x, float y)
    {
        var hint = parent.AddGroup("hint");
        var finger = hint.AddFingerHint(x, y);
        hint.Add(new WhenShown(() => finger.IsShown &= parent.Scene.World.Preferences.Get(Saved.CupMedals[0]).Sum() == 0));
    }

    /// <summary>The hidden overlay of a race that is about to load. Neither a touch nor the back key gets past it.</summary>
    public static SceneObject AddLoading(this SceneObject page, string name = "loading")
    {
        var loading = page.AddGroup(name).Hidden().With(new BackKeyStop());
        loading.AddImage(UiManager.DeafName, Pictures.Get("home/jungle-skyline"), 0, -120).Scaled(1.25f)
            .Touchable(Screen.Logical.Width, Screen.Logical.Height).Travels(Way.Fade);
        var sign = loading.AddGroup("sign").Pops();
        sign.AddFlags(apart: 600, y: 390);
        sign.AddRibbon("title", "Get ready!", Tone.Red, 0, 340, 940, 220);

        var road = loading.AddGroup("road", 0, -400).Travels(Way.FromBelow);
        road.AddGroup("near").Scaled(2.3f).AddRoadStrip()
            .Idles(new Clip(0.3f, loops: true).Move("", time => new(-RoadTile * time / 0.3f, 0, 0)));
        road.AddImage("shadow", Pictures.Get("races/kart-shadow"), 10, -92, 640, 90);
        var kart = road.AddIcon("kart", null, 0, 215, 900).Idles(WidgetClips.Bob(5, 0.25f));
        loading.Add(new WhenShown(() => kart.SetPicture(KartPictures.Chosen(page.Scene.World.Preferences))));
        return loading;
    }

    /// <summary>A road seen from the side, a little wider than the screen.</summary>
    public static SceneObject AddRoadStrip(this SceneObject parent) =>
        parent.AddGroup("tarmac")
            .With(new Image(Pictures.Get("races/road")) { Size = new(14 * RoadTile, RoadTile), Tiles = true });

    sealed class BackKeyStop : Component, ITakesBackKey
    {
        public void OnBackKey() { }
    }
}

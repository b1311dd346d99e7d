/*
 * Builds both bars out of sight beyond the screen's edges, and the states that bring them in, send
 * them away or hide a cut. ActCam holds the state names and the skip's timing. Slide's offsets
 * count from the built places, so 0 is off screen and Travel is fully in.
 */
namespace Vortello.Content;

/// <summary>The bars above and below the fly-by, with the track's name, and the veil that covers a skip.</summary>
static class FlyByOverlay
{
    const float BarHeight = 130;
    const float TrimHeight = 48;
    const float SlideSeconds = 0.4f;
    const float OpenSeconds = 1.2f;

    /// <summary>How far the bars and what hangs on them have to travel to leave the screen.</summary>
    const float Travel = 320;

    public static SceneObject Add(Scene scene, string title)
    {
        var overlay = Canvas.AddTo(scene, "artpanel", order: 5);
        AddTitle(AddBar(overlay, "top", side: 1), title);
        AddSkipHint(AddBar(overlay, "bottom", side: -1));
        overlay.AddImage("veil", null, 0, 0, Screen.Logical.Width, Screen.Logical.Height).Tinted(Palette.Ink).Opacity = 0;
        // Closing needs no motion of its own: Still leaves the bars at their built places, and the
        // blend carries them there.
        overlay.Add(new StatePlayer(new AnimationStates()
            .Add("away", Clip.Still)
            .Add(ActCam.OverlayOpens, Slide(from: 0, OpenSeconds).Scale("top/title", (0.25f, 0), (OpenSeconds, 1, Ease.Spring)))
            .Add(ActCam.OverlayCloses, Clip.Still, blend: SlideSeconds)
            .Add(ActCam.OverlaySkips, Skip())));
        return overlay;
    }

    static SceneObject AddBar(SceneObject overlay, string name, int side)
    {
        var (width, chequers) = (Screen.Logical.Width, Pictures.Get("hud/chequers"));
        // The title reaches 265 in from the screen's edge, so a Travel below that would leave its
        // tip showing.
        var bar = overlay.AddImage(name, null, 0, side * ((Screen.Logical.Height - BarHeight) / 2 + Travel), width, BarHeight);
        // The trim is one tile wider than the bar and shifts by one tile per loop, so the pattern
        // repeats without a jump and its ends stay covered.
        var roll = new Clip(1, loops: true).Move("", time => new(side * chequers.Size.X * (time - 0.5f), 0, 0));
        bar.AddGroup("trim", 0, -side * BarHeight / 2)
            .With(new Image(chequers) { Size = new(width + chequers.Size.X, TrimHeight), Tiles = true }).Idles(roll);
        return bar.Tinted(Palette.Ink);
    }

    static void AddTitle(SceneObject bar, string title) => bar.AddRibbon("title", title, Tone.Red, 0, -80, 1240, 240);

    static void AddSkipHint(SceneObject bar)
    {
        var hint = bar.AddGroup("hint", 690, -12).Idles(WidgetClips.Pulse(1.04f));
        hint.AddText("tap", "Tap or", -190, 0, 36);
        hint.AddKeycap("key", "Space", -10, -2).Scaled(0.65f);
        hint.AddText("skip", "to skip", 176, 0, 36);
    }

    /// <summary>
    /// The bars hold still while the veil is opaque from 0.05 seconds before SkipSeconds to 0.05
    /// after, which hides a cut made at that moment.
    /// </summary>
    static Clip Skip()
    {
        const float Covered = ActCam.SkipSeconds, Seconds = Covered + 0.3f;
        return Slide(from: Travel, Seconds).Fade("veil", (0, 0), (Covered - 0.05f, 1), (Covered + 0.05f, 1), (Seconds, 0));
    }

    static Clip Slide(float from, float seconds) => new Clip(seconds)
        .Move("top", (0, 0, -from, 0), (SlideSeconds, 0, -Travel, 0, Ease.Out))
        .Move("bottom", (0, 0, from, 0), (SlideSeconds, 0, Travel, 0, Ease.Out));
}

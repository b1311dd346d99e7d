/*
 * Builds the letterbox around the fly-by and the clips that move it. Add creates the bars and the
 * veil, then attaches a StatePlayer that plays from States. The clips find their targets by the
 * names "top", "bottom" and "veil", so those must match the names given in Add.
 */
namespace Vortello.Content;

/// <summary>The bars above and below the fly-by, with the track's name, and the veil that covers a skip.</summary>
static class FlyByOverlay
{
    const float BarHeight = 170;
    const float SlideSeconds = 0.4f;

    /// <summary>When a skip cuts to the last clip, and when its veil has lifted again.</summary>
    const float Cut = ActCam.SkipSeconds, Lifted = Cut + 0.3f;

    /// <summary>
    /// The skip clip holds both bars at their open position throughout. Its veil is opaque from
    /// 0.05 s before Cut until 0.05 s after, so the jump between clips is hidden.
    /// </summary>
    static readonly AnimationStates States = new AnimationStates()
        .Add("away", Clip.Still)
        .Add("open", Slide(from: 0, to: BarHeight))
        .Add("close", Clip.Still, blend: SlideSeconds)
        .Add("skip", Slide(BarHeight, BarHeight, Lifted).Fade("veil", (0, 0), (Cut - 0.05f, 1), (Cut + 0.05f, 1), (Lifted, 0)));

    public static SceneObject Add(Scene scene, string title)
    {
        var overlay = Canvas.AddTo(scene, "artpanel", order: 5);
        AddBar(overlay, "top", side: 1).Add(new Label(title.ToUpperInvariant()) { Size = 84, Colour = Palette.Gold });
        AddBar(overlay, "bottom", side: -1).Add(new Label("TAP TO SKIP") { Size = 40 });
        var veil = overlay.Add("veil");
        veil.Add(new Image(null) { Size = Screen.Logical.Size, Tint = Palette.Ink });
        veil.Opacity = 0;
        overlay.Add(new StatePlayer(States));
        return overlay;
    }

    static SceneObject AddBar(SceneObject overlay, string name, int side)
    {
        // A bar rests just outside the screen with its inner edge on the screen's edge, so a slide
        // of BarHeight brings exactly the whole bar into view.
        var bar = overlay.Add(name, new(0, side * (Screen.Logical.Height + BarHeight) / 2, 0));
        bar.Add(new Image(null) { Size = new(Screen.Logical.Width, BarHeight), Tint = Palette.Ink });
        return bar;
    }

    static Clip Slide(float from, float to, float seconds = SlideSeconds) => new Clip(seconds)
        .Move("top", (0, 0, -from, 0), (SlideSeconds, 0, -to, 0))
        .Move("bottom", (0, 0, from, 0), (SlideSeconds, 0, to, 0));
}

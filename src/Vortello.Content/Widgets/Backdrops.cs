namespace Vortello.Content;

/// <summary>What lies behind a page, a box or a prize. The first three fill the screen from a parent in its middle.</summary>
public static class Backdrops
{
    const float SecondsPerTile = 9;

    static readonly Vector2 Whole = Screen.Logical.Size;

    /// <summary>A glowing ground over which a pattern of stars, flags and wheels drifts.</summary>
    public static SceneObject AddPageBackground(this SceneObject parent, Tone tone, string name = "background")
    {
        var pattern = Pictures.Get("kit/pattern");
        var drift = new Clip(SecondsPerTile, loops: true).Move("", time => new(pattern.Size * (time / SecondsPerTile - 0.5f), 0));
        var ground = parent.AddShape(name, "sky", tone, 0, 0, Whole.X, Whole.Y);
        ground.AddGroup("pattern").With(new Image(pattern) { Size = Whole + pattern.Size, Tiles = true })
            .Tinted(Colour.White, 0.12f).Idles(drift);
        return ground;
    }

    /// <summary>Fades in to darken all that was drawn before it, and keeps touches from reaching it.</summary>
    public static SceneObject AddDimmer(this SceneObject parent, string name = UiManager.DeafName, float opacity = 0.78f) =>
        parent.AddImage(name, null, 0, 0, Whole.X, Whole.Y).Tinted(Palette.Ink, opacity).Touchable(Whole.X, Whole.Y)
            .Travels(Way.Fade);

    /// <summary>Like a dimmer, but it hides what is behind it with the bright ground of a page.</summary>
    public static SceneObject AddCurtain(this SceneObject parent, Tone tone) =>
        parent.AddPageBackground(tone, UiManager.DeafName).Touchable(Whole.X, Whole.Y).Travels(Way.Fade);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject AddSunburst(this SceneObject parent, string name, float x, float y, float size) =>
        parent.AddIcon(name, Pictures.Get("kit/sunburst"), x, y, size).Tinted(Tone.Orange.Light, 0.9f).Idles(WidgetClips.Spin());
}

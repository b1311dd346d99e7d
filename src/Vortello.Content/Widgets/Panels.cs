namespace Vortello.Content;

/// <summary>The things that other widgets stand on, and the small displays. Their corners keep their shape at any size.</summary>
public static class Panels
{
    /// <summary>A box with a coloured frame round a cream page, which begins about 40 inside it. A title is "caps/cap".</summary>
    public static SceneObject AddPanel(
        this SceneObject parent, string name, Tone tone, float x, float y, float width, float height, string? title = null)
    {
        var panel = parent.AddShape(name, "panel", tone, x, y, width, height);
        var ribbonTone = tone == Tone.Red ? Tone.Gold : Tone.Red;
        if (title is not null)
            panel.AddRibbon("caps", title, ribbonTone, 0, height / 2 - 24, MathF.Min(width * 0.8f, 900));
        return panel;
    }

    /// <summary>A raised, coloured tile.</summary>
    public static SceneObject AddCard(
        this SceneObject parent, string name, Tone tone, float x, float y, float width, float height) =>
        parent.AddShape(name, "card", tone, x, y, width, height);

    /// <summary>A flat patch with round corners, a see-through shade unless it is tinted, as for a row of a table.</summary>
    public static SceneObject AddPlate(this SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.AddShape(name, "plate", Tone.Go, x, y, width, height).Tinted(Palette.Ink, 0.25f);

    /// <summary>A heading on a banner. Its text is "cap".</summary>
    public static SceneObject AddRibbon(
        this SceneObject parent, string name, string text, Tone tone, float x, float y, float width, float height = 160)
    {
        var ribbon = parent.AddShape(name, "ribbon", tone, x, y, width, height);
        ribbon.AddText("cap", text, 0, height * 0.15f, height * 0.36f, width - height * 1.4f);
        return ribbon;
    }

    /// <summary>A dark groove with round ends.</summary>
    public static SceneObject AddPill(this SceneObject parent, string name, float x, float y, float width, float height = 80) =>
        parent.AddShape(name, "pill", Tone.Night, x, y, width, height);

    /// <summary>An amount ("txt") in a pill, with an icon ("imge") on its left end.</summary>
    public static SceneObject AddAmount(
        this SceneObject parent, string name, Picture icon, string text, float x, float y, float width = 320, float height = 80)
    {
        var pill = parent.AddPill(name, x, y, width, height);
        pill.AddIcon("imge", icon, height * 0.25f - width / 2, 2, height * 1.35f);
        pill.AddText("txt", text, height * 0.3f, 0, height * 0.48f, width - height * 1.4f);
        return pill;
    }

    /// <summary>A gauge. Set <see cref="Image.Fill"/> on its child "fill".</summary>
    public static SceneObject AddBar(
        this SceneObject parent, string name, Tone tone, float x, float y, float width, float height = 52, float fill = 1)
    {
        var rim = height * 0.24f;
        var groove = parent.AddPill(name, x, y, width, height);
        groove.AddShape("fill", "bar", tone, 0, 0, width - rim, height - rim).Get<Image>().Fill = fill;
        return groove;
    }

    /// <summary>A round marker with a digit or two ("txt"), for the corner of a button.</summary>
    public static SceneObject AddBadge(
        this SceneObject parent, string name, string text, Tone tone, float x, float y, float size = 76) =>
        parent.AddShape(name, "badge", tone, x, y, size, size).WithCaption(text, size * 0.4f, size * 0.56f);

    /// <summary>A tilted rosette with a short word ("txt"), such as "New".</summary>
    public static SceneObject AddSticker(
        this SceneObject parent, string name, string text, Tone tone, float x, float y, float size = 160) =>
        parent.AddShape(name, "burst", tone, x, y, size, size).WithCaption(text, size * 0.26f, size * 0.68f).Tilted(12);

    /// <summary>A speech bubble that points down. Its text is "txt".</summary>
    public static SceneObject AddBubble(
        this SceneObject parent, string name, string text, float x, float y, float width, float height)
    {
        var bubble = parent.AddCard(name, Tone.Cream, x, y, width, height);
        bubble.AddImage("tail", Pictures.Get("kit/tail", Tone.Cream), 0, -height / 2 - 8);
        bubble.AddParagraph("txt", text, 0, 12, width - 70, height - 70);
        return bubble;
    }

    /// <summary>A key of the keyboard, for a hint: "A", "←", "Space".</summary>
    public static SceneObject AddKeycap(this SceneObject parent, string name, string key, float x, float y)
    {
        var cap = parent.AddCard(name, Tone.Silver, x, y, 84 + 30 * key.Length, 120);
        cap.AddText("txt", key, 0, 12, key.Length == 1 ? 54 : 38).Inked();
        return cap;
    }

    /// <summary>Three empty stars "0" to "2" in an arch, each with a gold "copy" that pops up when it is shown.</summary>
    public static SceneObject AddStars(this SceneObject parent, string name, float x, float y, float size, int won = 0)
    {
        var stars = parent.AddGroup(name, x, y);
        for (var i = 0; i < 3; i++)
        {
            var (side, own) = (i - 1, i == 1 ? size * 1.2f : size);
            var star = stars.AddIcon($"{i}", Icons.Star(Tone.Night), side * size * 0.98f, side == 0 ? size * 0.2f : 0, own);
            star.Tilted(side * -14).AddIcon("copy", Icons.Star(Tone.Gold), 0, 0, own).Pops(delay: 0.15f * i).IsShown = i < won;
        }

        return stars;
    }

    /// <summary>One of the stretchable pictures of Art/kit, in a tone.</summary>
    public static SceneObject AddShape(
        this SceneObject parent, string name, string shape, Tone tone, float x, float y, float width, float height) =>
        parent.AddImage(name, Pictures.Get($"kit/{shape}", tone), x, y, width, height);

    static SceneObject WithCaption(this SceneObject widget, string text, float size, float width) =>
        widget.AddText("txt", text, 0, size * 0.08f, size, width).Parent!;
}

namespace Vortello.Content;

/// <summary>
/// How buttons look. A button has a touch area and the states of <see cref="WidgetStates"/>. All that is seen of it hangs on
/// its face "0", such as the label "0/txt" and the icon "0/imge". <see cref="ButtonWiring"/> makes it do something.
/// </summary>
public static class Buttons
{
    public const string Face = "0";

    /// <summary>A pressed button shrinks, and must not slip from under the finger.</summary>
    const float TouchMargin = 12;

    /// <summary>A glossy oblong with a word, and perhaps an icon before it.</summary>
    public static SceneObject AddButton(
        this SceneObject parent, string name, string text, Tone tone, float x, float y, float width = 400, float height = 140,
        Picture? icon = null)
    {
        var button = parent.AddShapedButton(name, "button", tone, x, y, width, height);
        var (iconRoom, lift) = (icon is null ? 0 : height * 0.62f, height * 0.07f);
        if (icon is not null)
            button[Face].AddIcon("imge", icon, height * 0.52f - width / 2, lift, height * 0.62f);
        button[Face].AddText("txt", text, iconRoom / 2, lift + height * 0.02f, height * 0.36f, width - iconRoom - height * 0.55f);
        return button;
    }

    public static SceneObject AddRoundButton(
        this SceneObject parent, string name, Picture icon, Tone tone, float x, float y, float size = 140)
    {
        var button = parent.AddShapedButton(name, "round", tone, x, y, size, size);
        button[Face].AddIcon("imge", icon, 0, size * 0.05f, size * 0.58f);
        return button;
    }

    /// <summary>A tile of any size with an empty face, to be filled with pictures and texts.</summary>
    public static SceneObject AddCardButton(
        this SceneObject parent, string name, Tone tone, float x, float y, float width, float height) =>
        parent.AddShapedButton(name, "card", tone, x, y, width, height);

    /// <summary>A button whose face is any picture, or nothing at all.</summary>
    public static SceneObject AddPictureButton(
        this SceneObject parent, string name, Picture? picture, float x, float y, float width, float height)
    {
        var button = parent.AddGroup(name, x, y).Touchable(width + TouchMargin, height + TouchMargin);
        var face = picture is null ? button.AddGroup(Face) : button.AddImage(Face, picture, 0, 0, width, height);
        return button.With(new HoverSwell { Face = face }).Pressable();
    }

    /// <summary>Sends a gleam across a button now and then, to say that it is the one to press.</summary>
    public static SceneObject Shines(this SceneObject button)
    {
        var size = button[Face].Get<Image>().ShownSize;
        var height = MathF.Min(size.Y * 0.7f, size.Y - 40);
        var gleam = button[Face].AddImage("shine", Pictures.Get("kit/shine"), 0, size.Y * 0.06f, 90, height);
        gleam.Tinted(Colour.White, 0.5f).Idles(WidgetClips.Shine(size.X - 130));
        // The gleam runs over the face, under the word, which would otherwise look scratched while it passes.
        button[Face].Find("txt")?.AttachTo(button[Face]);
        return button;
    }

    static SceneObject AddShapedButton(
        this SceneObject parent, string name, string shape, Tone tone, float x, float y, float width, float height) =>
        parent.AddPictureButton(name, Pictures.Get($"kit/{shape}", tone), x, y, width, height);
}

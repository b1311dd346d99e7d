namespace Vortello.Engine;

/// <summary>Changes what a widget shows in one word.</summary>
public static class WidgetShortcuts
{
    public static void SetText(this SceneObject widget, string text) => widget.Get<Label>().Text = text;

    public static void SetPicture(this SceneObject widget, Picture? picture) => widget.Get<Image>().Picture = picture;
}

namespace Vortello.Content;

/// <summary>Lays out the kit's labels in rectangles that count from the top left of the screen.</summary>
static class KitDisplay
{
    const float LetterSize = 22;

    public static Label AddLabel(this SceneObject canvas, string name, float x, float y, float width)
    {
        var (left, middle) = (x - Screen.Logical.Width / 2, Screen.Logical.Height / 2 - y - LetterSize / 2);
        return canvas.AddText(name, "", left, middle, LetterSize, width, TextAlign.Left).Get<Label>();
    }

    /// <summary>Adds a line at the bottom of the screen that names the scene's keys.</summary>
    public static void AddKeyHint(this SceneObject canvas, string text) =>
        canvas.AddPill("keys", 0, -520, 1240, 64).AddText("text", text, 0, 0, 26, width: 1180);
}

namespace Vortello.Content;

/// <summary>
/// The plainest widgets. Like all of the kit, each adds one named child with its middle at (x, y) from its parent's middle,
/// y upward, and returns it, so that more can be put on it.
/// </summary>
public static class Widgets
{
    public static SceneObject AddGroup(this SceneObject parent, string name, float x = 0, float y = 0) =>
        parent.Add(name, new(x, y, 0));

    /// <summary>A picture at its natural size.</summary>
    public static SceneObject AddImage(this SceneObject parent, string name, Picture? picture, float x = 0, float y = 0) =>
        parent.AddGroup(name, x, y).With(new Image(picture));

    /// <summary>A picture stretched to a size.</summary>
    public static SceneObject AddImage(
        this SceneObject parent, string name, Picture? picture, float x, float y, float width, float height) =>
        parent.AddGroup(name, x, y).With(new Image(picture) { Size = new(width, height) });

    /// <summary>A picture fitted into a square, as is any picture that the rules put in its place.</summary>
    public static SceneObject AddIcon(this SceneObject parent, string name, Picture? picture, float x, float y, float size) =>
        parent.AddGroup(name, x, y).With(new Image(picture) { Size = new(size), KeepsShape = true });

    /// <summary>Outlined lettering, white unless it is tinted.</summary>
    /// <param name="size">The height of a capital: 28 is small print, 44 a label, 64 a heading.</param>
    /// <param name="width">A longer text shrinks to this.</param>
    public static SceneObject AddText(
        this SceneObject parent, string name, string text, float x, float y, float size,
        float width = float.PositiveInfinity, TextAlign align = TextAlign.Centre) =>
        parent.AddGroup(name, x, y).With(new Label(text) { Size = size, MaxWidth = width, Align = align, Outline = Palette.Ink });

    /// <summary>Sentences in plain ink for a light ground, wrapped and shrunk to fit a box.</summary>
    public static SceneObject AddParagraph(
        this SceneObject parent, string name, string text, float x, float y, float width, float height, float size = 38) =>
        parent.AddGroup(name, x, y).With(new Label(text) { Size = size, MaxWidth = width, MaxHeight = height, Wraps = true })
            .Inked();

    /// <summary>A number that counts up or down to whatever its <see cref="Counter"/> is given.</summary>
    public static SceneObject AddCounter(
        this SceneObject parent, string name, float x, float y, float size, string format = "N0") =>
        parent.AddText(name, "0", x, y, size).With(new Counter { Format = format });

    /// <summary>A window outside which its children are neither seen nor touched.</summary>
    public static SceneObject AddMask(this SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.AddGroup(name, x, y).With(new Mask(new(width, height)));
}

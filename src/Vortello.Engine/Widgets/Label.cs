namespace Vortello.Engine;

/// <summary>Shows a text on a canvas, its lines centred on the object from top to bottom.</summary>
public sealed class Label(string text) : Component, ICheckable
{
    /// <summary>Capitals below this height are hard to read in a small window.</summary>
    public const float SmallestReadableSize = 18;

    readonly TextLayout layout = new();
    Typeface? typeface;

    public string Text { get; set; } = text;

    /// <summary>The height of a capital letter.</summary>
    public float Size { get; set; } = 48;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour of the outline and the drop shadow; a clear one leaves the letters bare.</summary>
    public Colour Outline { get; set; } = Colour.Hex(0x2A1A4A);

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>A text that would be wider is wrapped, if it <see cref="Wraps"/>, and then shrunk until it fits.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float MaxHeight { get; set; } = float.PositiveInfinity;

    public bool Wraps { get; set; }

    public Typeface Typeface => typeface ??= World.Resources.Load<Typeface>(Typeface.ResourcePath);

    public TextLayout Layout
    {
        get
        {
            layout.Arrange(this, Typeface);
            return layout;
        }
    }

    public IEnumerable<string> FindProblems()
    {
        foreach (var missing in Text.Distinct().Where(character => character != '\n' && !Typeface.Glyphs.ContainsKey(character)))
            yield return $"has no glyph for '{missing}' in \"{Text}\"";

        if (Layout.LetterSize < SmallestReadableSize - 0.01f)
            yield return $"can only fit \"{Text}\" at size {Layout.LetterSize:0}, which is too small to read";
    }
}

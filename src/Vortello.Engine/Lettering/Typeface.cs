namespace Vortello.Engine;

/// <summary>Lettering written with a round pen. All lengths are in the units of its glyphs' paths.</summary>
public sealed class Typeface(IReadOnlyDictionary<char, Glyph> glyphs, IReadOnlyDictionary<(char, char), float> kerning)
{
    /// <summary>Where labels find the game's typeface among its resources.</summary>
    public const string ResourcePath = "Lettering";

    public const float PenRadius = 13.5f;
    public const float OutlineWidth = 11;
    public const float ShadowDrop = 10;

    /// <summary>The y on which the pen's centre ends a letter.</summary>
    public const float Baseline = 100;

    public const float CapitalHeight = Baseline + 2 * PenRadius;
    public const float LineHeight = 190;

    const float Gap = 10;

    public IReadOnlyDictionary<char, Glyph> Glyphs => glyphs;

    /// <summary>A character's glyph, or a question mark where it has none.</summary>
    public Glyph this[char character] => glyphs.GetValueOrDefault(character) ?? glyphs['?'];

    /// <summary>How far the pen moves on from a character of a line to the next.</summary>
    public float Advance(ReadOnlySpan<char> line, int index)
    {
        var width = this[line[index]].Width + 2 * PenRadius;
        return index + 1 < line.Length ? width + Gap + kerning.GetValueOrDefault((line[index], line[index + 1])) : width;
    }

    public float WidthOf(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
            width += Advance(line, i);
        return width;
    }
}

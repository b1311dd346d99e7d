namespace Vortello.Content;

/// <summary>The game's chunky, rounded face. Capitals run from y = 0 to 100, small letters from 28, tails to 132.</summary>
public static partial class Lettering
{
    /// <summary>Each letter of the first group moves closer to each of the second.</summary>
    static readonly (string Left, string Right, float Shift)[] Kerning =
    [
        ("AL", "TVWY'", -15), ("TVWYFP", "AJ", -14), ("TY", "acdegoqsuy.,", -17), ("VWF", "acdegoqs.,", -10),
        ("T", "imnpr", -5), ("r", "acdegoq.,", -5), ("vwyf", "aceo.,", -4), ("beop", "vwxy", -3), ("L", "COGUy", -6),
        ("DO", "AVWY", -5), ("AKVWY", "COG", -5), ("k", "eo", -4), ("aeou", "j", -8),
    ];

    static readonly Lazy<Typeface> Made = new(Make);

    public static Typeface Face => Made.Value;

    static Typeface Make() => new(
        Letters.Concat(Signs).ToDictionary(entry => entry.Character, entry => new Glyph(entry.Width, entry.Path)),
        (from row in Kerning from left in row.Left from right in row.Right select ((left, right), row.Shift)).ToDictionary());
}

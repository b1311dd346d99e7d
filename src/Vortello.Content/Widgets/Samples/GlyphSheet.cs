/*
 * Lays out one page in rows, with the lettering taken from the face's own glyph table, so a glyph
 * added to the face turns up here with no change to this code.
 */
namespace Vortello.Content;

/// <summary>A scene that shows the logo and every glyph of the lettering.</summary>
public static class GlyphSheet
{
    const float Width = 1860;

    public static void Build(Scene scene)
    {
        var page = Canvas.AddTo(scene, "glyphs");
        page.AddPageBackground(Tone.Plain);
        page.AddSunburst("rays", 0, 380, 1300).Tinted(Colour.White, 0.4f);
        page.AddIcon("logo", Pictures.Logo, 0, 380, 1000).Pops();
        page.AddPlate("plate", 0, -180, 1960, 720).Tinted(Palette.Ink, 0.35f);
        // The five tests take each character exactly once: ASCII capitals, small letters and
        // digits, the rest of ASCII, and all beyond ASCII.
        page.AddText("capitals", Glyphs(char.IsAsciiLetterUpper), 0, 90, 78, Width).Tinted(Palette.Gold);
        page.AddText("small", Glyphs(char.IsAsciiLetterLower), 0, -25, 84, Width);
        page.AddText("digits", Glyphs(char.IsAsciiDigit), -440, -160, 92).Tinted(Palette.Green);
        page.AddText("others", Glyphs(character => !char.IsAscii(character)), 470, -160, 74, 860).Tinted(Palette.Pink);
        page.AddText("signs", Glyphs(sign => char.IsAscii(sign) && !char.IsLetterOrDigit(sign)), 0, -290, 74, Width)
            .Tinted(Palette.Cyan);
        page.AddCard("card", Tone.Cream, 0, -450, 1880, 140)
            .AddParagraph("txt", "Five quick wizards jump the oily ramp, dodge a box and win 1,250 coins!", 0, 12, 1780, 60, 44);
    }

    /// <summary>
    /// Sorted by character code, a space would come ahead of the printable signs, and Trim keeps it
    /// from starting their row.
    /// </summary>
    static string Glyphs(Func<char, bool> belongs) => string.Concat(Lettering.Face.Glyphs.Keys.Where(belongs).Order()).Trim();
}

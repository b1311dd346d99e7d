/*
 * Sets a word from the glyph paths of Lettering and strokes the same row four times, from a
 * lowered shadow up to the coloured face. Spacing is fixed here and takes no kerning.
 */
using System.Text;
using static System.FormattableString;

namespace Vortello.Content;

/// <summary>Short words as glossy pictures, for where the rules swap a picture and not a text.</summary>
public static class LetteredPictures
{
    const float Margin = 36;
    /// <summary>
    /// The strokes lie on one another, so a 42 wide rim shows 5 of white on each side of the pen,
    /// and a 58 wide outline 8 of ink beyond that.
    /// </summary>
    const float Pen = 32, Rim = Pen + 10, Outline = Rim + 16;

    /// <summary>
    /// Recolour looks for the exact codes of Tone.Go, so the gradient stops in Draw must stay equal
    /// to them.
    /// </summary>
    public static SvgPicture Of(string word, Tone tone) => new($"lettered/{word}/{tone.Main}", () => tone.Recolour(Draw(word)));

    static string Draw(string word)
    {
        var (paths, x) = (new StringBuilder(), Margin);
        foreach (var letter in word)
        {
            // Invariant keeps the decimal point in numbers whatever the player's culture, as SVG
            // needs.
            paths.Append(Invariant($"""<path transform="translate({x} 0)" d="{Lettering.Face[letter].Path}"/>"""));
            x += Lettering.Face[letter].Width + Rim + 4;
        }

        // The width drops the gap after the last letter: glyphs 60 and 50 wide leave x at 238, and
        // 238 - 46 + 36 gives 228.
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {x - Rim - 4 + Margin} {Typeface.Baseline + 2 * Margin + 6}">
              <defs>
                <linearGradient id="face" gradientUnits="userSpaceOnUse" x1="0" y1="-10" x2="0" y2="130">
                  <stop stop-color="#B4F55A"/><stop offset=".55" stop-color="#55CC2B"/><stop offset="1" stop-color="#23902F"/>
                </linearGradient>
              </defs>
              <g transform="translate(0 {Margin - 2})" fill="none" stroke-linecap="round" stroke-linejoin="round">
                <g transform="translate(0 9)" stroke="#2A1A4A" stroke-width="{Outline}">{paths}</g>
                <g stroke="#2A1A4A" stroke-width="{Outline}">{paths}</g>
                <g stroke="#FFF" stroke-width="{Rim}">{paths}</g>
                <g stroke="url(#face)" stroke-width="{Pen}">{paths}</g>
              </g>
            </svg>
            """);
    }
}

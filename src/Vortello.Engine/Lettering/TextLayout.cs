/*
 * Breaks a label's text into lines, shrinks it until it fits its room, and places its glyphs about
 * the label's origin. Arrange drives each pass: Measure has Break fill the shared list of lines
 * and sets Size, and once the scale is settled Place turns those lines into glyphs. Widths are
 * summed in the typeface's units and multiplied by Scale.
 */
using System.Runtime.InteropServices;

namespace Vortello.Engine;

/// <summary>Where a label's glyphs stand. It is worked out again, without allocating, only when the label has changed.</summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.97f;
    const float SmallestScale = 0.02f;

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<Range> lines = [];
    (string Text, float Size, TextAlign Align, Vector2 Room, bool Wraps) arranged;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The label's units for each of the typeface's.</summary>
    public float Scale { get; private set; }

    /// <summary>The height of a capital letter, after any shrinking.</summary>
    public float LetterSize => Scale * Typeface.CapitalHeight;

    /// <summary>The width of the longest line, and the height from the first line's capitals to the last one's foot.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    internal void Arrange(Label label, Typeface face)
    {
        var wanted = (label.Text, label.Size, label.Align, new Vector2(label.MaxWidth, label.MaxHeight), label.Wraps);
        if (wanted == arranged)
            return;

        arranged = wanted;
        Scale = label.Size / Typeface.CapitalHeight;
        Measure(face);
        // Each step measures afresh, because smaller letters may also break into fewer lines.
        // Shrinking stops at the smallest scale even if the text still doesn't fit.
        while ((Size.X > label.MaxWidth || Size.Y > label.MaxHeight) && Scale > SmallestScale)
        {
            Scale *= ShrinkStep;
            Measure(face);
        }

        Place(face);
    }

    void Measure(Typeface face)
    {
        var text = arranged.Text.AsSpan();
        lines.Clear();
        foreach (var paragraph in text.Split('\n'))
            Break(face, paragraph.Start.Value, paragraph.End.Value);

        var width = 0f;
        foreach (var line in lines)
            width = MathF.Max(width, face.WidthOf(text[line]));
        // Two lines are 127 + 190 = 317 units high before scaling.
        Size = new Vector2(width, Typeface.CapitalHeight + (lines.Count - 1) * Typeface.LineHeight) * Scale;
    }

    void Break(Typeface face, int start, int end)
    {
        var text = arranged.Text.AsSpan();
        var lastSpace = -1;
        for (var i = start; arranged.Wraps && i <= end; i++)
        {
            if (i < end && text[i] != ' ')
                continue;

            // The paragraph's end counts as a space, so its last word is tested too. A line breaks
            // only at an earlier space, which is dropped; a single word too wide for the room
            // stays whole and is left to the shrinking.
            if (lastSpace > start && face.WidthOf(text[start..i]) * Scale > arranged.Room.X)
            {
                lines.Add(start..lastSpace);
                start = lastSpace + 1;
            }

            lastSpace = i;
        }

        // An empty paragraph still adds an empty range, so a blank line keeps its height.
        lines.Add(start..end);
    }

    void Place(Typeface face)
    {
        glyphs.Clear();
        // Paths follow the pen's centre, so the first line starts one pen radius below the top
        // edge.
        var y = Size.Y / 2 - Typeface.PenRadius * Scale;
        foreach (var range in lines)
        {
            var line = arranged.Text.AsSpan(range);
            // The enum's order matters here: Left, Centre and Right give 0, 0.5 and 1 of the
            // line's width.
            var shareOnTheLeft = (int)arranged.Align / 2f;
            var x = Typeface.PenRadius - face.WidthOf(line) * shareOnTheLeft;
            for (var i = 0; i < line.Length; i++)
            {
                if (line[i] != ' ')
                    glyphs.Add(new(face[line[i]], new(x * Scale, y)));
                x += face.Advance(line, i);
            }

            y -= Typeface.LineHeight * Scale;
        }
    }
}

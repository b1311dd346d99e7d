/*
 * Tests text layout and picture drawing through the widgets that the game itself uses. Labels are
 * put on a bare page, and the tests read back their laid-out glyphs or the problems they report.
 * xUnit makes a new instance for each test case, so each case starts with an empty page.
 */
using Vortello.Desktop;

namespace Vortello.Content.Tests;

public class LetteringTests
{
    readonly SceneObject page = Canvas.AddTo(new Playthrough().Scene, "page");

    [Fact]
    public void All_of_ascii_can_be_written_and_a_missing_glyph_is_named()
    {
        var ascii = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code));

        var problem = Assert.Single(Write(ascii + "\n€").FindProblems());

        Assert.StartsWith("has no glyph for '€'", problem);
    }

    [Fact]
    public void A_running_clock_keeps_its_width() => Assert.Equal(Write("11 : 17").Layout.Size, Write("08 : 40").Layout.Size);

    /// <summary>
    /// The same sentence needs one line at 2000 wide and three at 420. In a box just 90 high three
    /// full-size lines do not fit, so the letters shrink until two lines are enough.
    /// </summary>
    [Theory]
    [InlineData(2000, 100, 1, false)]
    [InlineData(420, 400, 3, false)]
    [InlineData(420, 90, 2, true)]
    public void A_paragraph_wraps_and_only_then_shrinks_into_its_box(float width, float height, int lines, bool shrinks)
    {
        var paragraph = page.AddParagraph("txt", "Collect forty coins before the last lap ends", 0, 0, width, height);
        var layout = paragraph.Get<Label>().Layout;

        Assert.Equal((lines, shrinks), (layout.LineCount, layout.LetterSize < 37.9f));
        Assert.All(layout.Glyphs.ToArray(), glyph => Assert.True(new Area(default, new(width, height)).Contains(glyph.Origin)));
    }

    [Fact]
    public void A_text_that_grows_too_long_to_read_is_named()
    {
        var label = page.AddButton("buy", "Buy", Tone.Gold, 0, 0)["0/txt"].Get<Label>();
        // The label must be clean first, so that the later complaint can come from nothing but the
        // longer text.
        Assert.Empty(label.FindProblems());

        label.Text = "Buy this very fine kart for a great many coins";

        Assert.Contains("too small", Assert.Single(label.FindProblems()));
    }

    [Fact]
    public void Every_picture_file_draws_something() => Assert.All(
        Pictures.Paths, path => Assert.Contains(SvgRasteriser.Draw(Pictures.Get(path), 24, 24), channel => channel > 0));

    Label Write(string text) => page.AddText("txt", text, 0, 0, 40).Get<Label>();
}

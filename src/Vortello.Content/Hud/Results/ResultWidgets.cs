namespace Vortello.Content;

/// <summary>The pieces that several end screens share.</summary>
static class ResultWidgets
{
    /// <summary>A ribbon "caps" whose text "cap" lies exactly on its middle.</summary>
    public static SceneObject AddHeading(this SceneObject parent, string text, Tone tone, float y, float width = 1040)
    {
        var heading = parent.AddImage(ResultNames.Heading, ResultSheets.Heading(tone), 0, y, width, 230);
        heading.AddText("cap", text, 0, 0, 62, width - 260);
        return heading;
    }

    /// <summary>A hand and the Enter key, which come up after a while to say that a tap goes on.</summary>
    public static SceneObject AddTapHint(this SceneObject parent, float x, float y, float delay)
    {
        var hint = parent.AddGroup("hint", x, y);
        var pill = hint.AddPill("pill", 0, 0, 720, 104).Travels(Way.Fade, delay).Idles(WidgetClips.Pulse(1.04f));
        pill.AddIcon("hand", Icons.Hand, -310, 0, 130).Idles(WidgetClips.Bob(8, 0.7f));
        pill.AddText("txt", "Tap to continue", -36, 0, 38);
        pill.AddKeycap("key", "Enter", 256, 0).Scaled(0.68f);
        return hint;
    }

    /// <summary>Two chequered flags that wave on either side of a heading.</summary>
    public static SceneObject AddFlags(this SceneObject parent, float apart, float y)
    {
        var wave = new Clip(0.9f, loops: true).Turn("", time => new(0, 0, 8 * Angles.Sin(time / 0.9f * 360)));
        var flags = parent.AddGroup("flags", 0, y);
        foreach (var side in (int[])[-1, 1])
        {
            var grip = flags.AddGroup("side").Mirrored(side).AddGroup("grip", apart / 2, -110).Tilted(-22).Idles(wave);
            grip.AddImage("flag", Pictures.Get("results/flag"), 100, 140);
        }

        return flags;
    }

    /// <summary>Two branches of laurel round the parent's middle.</summary>
    public static SceneObject AddWreath(this SceneObject parent, Tone tone, float apart, float y, float height)
    {
        var wreath = parent.AddGroup("wreath", 0, y);
        foreach (var side in (int[])[-1, 1])
            wreath.AddIcon("branch", Pictures.Get("results/laurel", tone), -side * apart / 2, 0, height).Mirrored(side);
        return wreath;
    }

    /// <summary>A party popper in each lower corner of the screen, and confetti that goes on falling behind the panel.</summary>
    public static SceneObject AddParty(this SceneObject parent)
    {
        var party = parent.AddGroup("party");
        party.AddBurst("rain", Bursts.ConfettiRain with { PerSecond = 14 }, 0, 620);
        foreach (var side in (int[])[-1, 1])
            party.AddBurst("popper", Bursts.Confetti with { Velocity = new(-side * 1100, 1900, 0) }, side * 1000, -560);
        return party;
    }

    /// <summary>Keeps a widget only for a race that was won, or only for one that was lost.</summary>
    public static SceneObject OnlyIf(this SceneObject widget, bool won) => widget.With(new ForOutcome { IsWon = won });

    /// <param name="side">-1 flips it from left to right.</param>
    public static SceneObject Mirrored(this SceneObject widget, int side)
    {
        widget.LocalScale = new(side, 1, 1);
        return widget;
    }
}

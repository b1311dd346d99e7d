namespace Vortello.Content;

/// <summary>The top row that pages share: from the left, the back button, the title and the wallet.</summary>
public static class PageFittings
{
    /// <summary>The middle of the row, which reaches down to about 400.</summary>
    public const float TopRow = 486;

    /// <summary>Wire it with <see cref="ButtonWiring"/>.</summary>
    public static SceneObject AddBackButton(this SceneObject page, string name = "back") =>
        page.AddRoundButton(name, Icons.Back, Tone.Red, -920, TopRow - 6).Travels(Way.FromLeft);

    /// <summary>A ribbon whose text is "cap".</summary>
    public static SceneObject AddPageTitle(this SceneObject page, string text, Tone tone, string name = "title") =>
        page.AddRibbon(name, text, tone, -140, TopRow - 10, 760).Travels(Way.FromAbove);

    /// <summary>The coins and diamonds, as a <see cref="SetUps"/>.</summary>
    public static SceneObject AddCurrencyBar(this SceneObject page, string name = SetUps.ObjectName)
    {
        var bar = page.AddGroup(name, 660, TopRow);
        AddPurse(bar, "coin", Icons.Coin, Palette.Gold, -150, 360);
        AddPurse(bar, "gem", Icons.Diamond, Palette.Cyan, 205, 250);
        return bar.With(new SetUps()).Travels(Way.FromAbove);
    }

    static void AddPurse(SceneObject bar, string name, Picture picture, Colour colour, float x, float width)
    {
        var purse = bar.AddAmount(name, picture, "0", x, 0, width);
        purse["txt"].Tinted(colour);
        var icon = purse["imge"].WithState("show", WidgetClips.Bump(1.45f), then: WidgetStates.Rest);
        icon.Name = "icon";
    }
}

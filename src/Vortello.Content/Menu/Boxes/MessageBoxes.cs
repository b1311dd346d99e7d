namespace Vortello.Content;

/// <summary>The boxes that tell the player something and wait for a button.</summary>
public static class MessageBoxes
{
    const float ButtonWidth = 400;
    const float ButtonHeight = 140;

    /// <summary>The menu's <see cref="DialogBox"/>.</summary>
    public static SceneObject AddDialog(SceneObject router)
    {
        var dialog = AddBox(router, PageNames.Dialog, nameof(DialogBox.CloseBox)).With(new DialogBox());
        AddButtons(AddNarrowPanel(dialog, DialogBox.PriceLayout).Hidden(), -240, button => button.Reports(dialog));
        AddButtons(AddWidePanel(dialog), -270, button => button.Reports(dialog));
        dialog["all/0/0"].AddIcon("tv", Icons.Video, 170, 50, 110).Tilted(-10);
        return dialog.With(new BoxPicture(() => dialog.Get<DialogBox>().Words));
    }

    /// <summary>The race's <see cref="WarningBox"/>, for the middle of a canvas. It needs no dispatcher.</summary>
    public static SceneObject AddRaceWarning(SceneObject raceInterface)
    {
        var box = AddBox(raceInterface, PageNames.Dialog, gone: null).With(new WarningBox()).With(new BackKey());
        AddButtons(AddNarrowPanel(box, "box"), -240, button => button.SendsName(box));
        return box.With(new BoxPicture(() => box.Get<WarningBox>().Words));
    }

    /// <summary>The shop's <see cref="WarboxManager"/>. Its picture is "all/imge".</summary>
    public static SceneObject AddShortfallWarning(SceneObject shop, string name)
    {
        var box = AddBox(shop, name, nameof(WarboxManager.Gone)).With(new WarboxManager());
        var panel = AddWidePanel(box);
        panel.AddButton("0", "OK", Tone.Go, 0, -270).Reports(box);
        panel.AddRoundButton("1", Icons.Cross, Tone.Red, 640, 250).Reports(box);
        return box;
    }

    /// <summary>A hidden box over a dimmed screen. What is put on it pops up and away with it.</summary>
    internal static SceneObject AddBox(SceneObject parent, string name, string? gone)
    {
        var box = parent.AddGroup(name).Hidden();
        // It shrinks with the box, and must still cover the screen.
        box.AddDimmer().Scaled(6);
        return box.Travels(Way.Pop, gone: gone);
    }

    static SceneObject AddNarrowPanel(SceneObject box, string name)
    {
        var panel = box.AddPanel(name, Tone.Plain, 0, 0, 1180, 780);
        panel.AddShape("upim", "ribbon", Tone.Red, 0, 366, 1040, 170);
        panel.AddText("cap", "", 0, 392, 58, 790);
        return WithMessage(panel);
    }

    static SceneObject AddWidePanel(SceneObject box)
    {
        var layout = box.AddGroup(DialogBox.WideLayout);
        layout.AddPanel("box", Tone.Plain, 0, 0, 1260, 840).AddRibbon("upim", "", Tone.Red, 0, 396, 1100, 170);
        return WithMessage(layout);
    }

    static SceneObject WithMessage(SceneObject panel)
    {
        panel.AddIcon("rays", Pictures.Get("kit/sunburst"), -310, 70, 480).Tinted(Tone.Gold.Main).Idles(WidgetClips.Spin());
        panel.AddIcon(BoxPicture.PictureName, Icons.Coins, -310, 70, 320).Idles(WidgetClips.Wobble(degrees: 8));
        panel.AddParagraph("desc", "", 190, 70, 620, 340, size: 48);
        return panel;
    }

    static void AddButtons(SceneObject panel, float y, Action<SceneObject> wire)
    {
        wire(FromLeftEdge(panel.AddButton("1", "CLOSE", Tone.Red, -450, y, ButtonWidth, ButtonHeight)));
        wire(FromLeftEdge(panel.AddButton("0", "SAVE", Tone.Go, 50, y, ButtonWidth, ButtonHeight).Shines()));
    }

    /// <summary>The rules place these buttons by their left edges.</summary>
    static SceneObject FromLeftEdge(SceneObject button)
    {
        var (middle, touch) = (new Vector2(ButtonWidth / 2, 0), button.Get<TouchArea>());
        button[Buttons.Face].LocalPosition = new(middle, 0);
        touch.Area = touch.Area with { Centre = middle };
        return button;
    }
}

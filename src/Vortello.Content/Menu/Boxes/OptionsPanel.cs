/*
 * Builds the options box, with a steering row above a sound row, two choices in each. Add hangs
 * the box on the menu's router and then fills it through AddRow and AddChoice. The close button
 * reports to the box directly, while a choice reports through an ItemActivited, and in both cases
 * the text of an OptionsCode says what was pressed.
 */
namespace Vortello.Content;

/// <summary>The options box.</summary>
static class OptionsPanel
{
    public static void Add(MenuFrame menu)
    {
        var options = MessageBoxes.AddBox(menu.Router, PageNames.Options, nameof(OptionsBox.CloseBox)).With(new OptionsBox());
        options.AddPanel("panel", Tone.Plain, 0, -20, 1300, 940, title: "OPTIONS");
        options.AddRoundButton("close", Icons.Cross, Tone.Red, 615, 415).Reports(options, OptionsCode.Close.Text());

        // Choices 520 wide at -282 and 282 span -542 to -22 and 22 to 542, which leaves a gap of
        // 44 and fits the 1170 plate (-585 to 585).
        var steering = AddRow(options, "all", "Steering", Icons.Kart, 115);
        AddChoice(steering, "touch", "Touch", Icons.Hand, OptionsCode.Touch, -282);
        AddChoice(steering, "tilt", "Tilt", Pictures.Get("home/tilt"), OptionsCode.Tilt, 282);

        var sound = AddRow(options, "box", "Sound", Icons.Sound, -250);
        AddChoice(sound, "sfx", "On", Icons.Sound, OptionsCode.SoundOn, -282);
        AddChoice(sound, "nosfx", "Off", Icons.Mute, OptionsCode.SoundOff, 282);
    }

    static SceneObject AddRow(SceneObject options, string name, string heading, Picture icon, float y)
    {
        var row = options.AddGroup(name, 0, y);
        row.AddPlate("plate", 0, 35, 1170, 340).Tinted(Tone.Cream.Dark, 0.55f);
        row.AddIcon("icon", icon, -505, 160, 76);
        row.AddText("cap", heading, -450, 158, 42, align: TextAlign.Left).Inked();
        return row;
    }

    /// <summary>A pale tile, with a green one ("ok") over it while it is the choice in force.</summary>
    static void AddChoice(SceneObject row, string name, string text, Picture icon, OptionsCode code, float x)
    {
        const float Width = 520, Height = 230;
        // The tag tells the box which choice was pressed. row[".."] is the box only because AddRow
        // puts the row directly under it.
        var choice = row.AddCardButton(name, Tone.Silver, x, 0, Width, Height)
            .Tagged(code.Text()).Reports(new ItemActivited { sendup = row[".."] });
        var chosen = choice.AddCard("ok", Tone.Go, 0, 0, Width + 14, Height + 6);
        chosen.AddShape("mark", "badge", Tone.Gold, 235, 95, 104, 104).Pops().AddIcon("tick", Icons.Tick, 0, 2, 64);
        choice.AddIcon("imge", icon, -140, 12, 160);
        choice.AddText("txt", text, 85, 16, 60, 270);
    }
}

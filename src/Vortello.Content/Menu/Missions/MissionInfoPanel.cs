/*
 * Builds the panel once, hidden, with blank pictures and texts under fixed names, to be filled in
 * for whichever mission is chosen. Add makes the panel and its right half, then passes it to
 * helpers that each add a block on the left. The goal card's colour is settled later, when the
 * card is shown.
 */
namespace Vortello.Content;

/// <summary>The panel of a chosen mission: its goal, stars and prize on the left, its track and the start on the right.</summary>
static class MissionInfoPanel
{
    const float Width = 1760, Height = 940;
    const float Left = -410, Right = 410;

    public static void Add(SceneObject page)
    {
        var panel = page.AddPanel(MissionUiManager.InfoPanel, Tone.Plain, 0, -88, Width, Height).Hidden()
            .Touchable(Width, Height).With(new DisableItem()).Travels(Way.Pop, gone: nameof(DisableItem.ItemUnshown));
        AddGoal(panel);
        AddStars(panel);
        AddReward(panel);

        panel.AddGroup("minfo", Right, 155).AddTrackPicture("pist", 0, 0, 720);
        panel.AddShape("banner", "ribbon", Tone.Purple, Right, -110, 720, 140);
        panel.AddText("pame", "", Right, -89, 48, 480);
        panel.AddButton("start", "RACE!", Tone.Go, Right, -295, 600, 180, Icons.Flag).Shines()
            .Reports(page, MissionCode.Start.Text()).Idles(WidgetClips.Pulse(1.04f));
    }

    static void AddGoal(SceneObject panel)
    {
        var goal = panel.AddCard("goal", Tone.Cyan, Left, 190, 750, 410);
        goal.AddSunburst("rays", -170, 10, 400).Tinted(Colour.White, 0.8f);
        var icon = goal.AddIcon("imge", null, -170, 10, 310).Idles(WidgetClips.Bob(10)).Get<Image>();
        // Finds the look by the picture that the icon holds at that moment, so the icon must be
        // set before the card is shown; First throws if no look has it.
        goal.Add(new WhenShown(() => goal.SetPicture(GoalLook.All.First(look => look.Picture == icon.Picture).Card)));
        goal.AddText("count", "", 170, 10, 112, 300);
    }

    static void AddStars(SceneObject panel)
    {
        var stars = panel.AddGroup("starts", Left, -115);
        // The layout is centred on star 1, so it suits three: x is -180, 0 and 180, and the tilt
        // 12, 0 and -12.
        for (var star = 0; star < MissionTable.MostStars; star++)
            stars.AddIcon($"{star}", null, (star - 1) * 180, 0, star == 1 ? 180 : 156)
                .Tilted((1 - star) * 12).Pops(0.2f + star * 0.1f);
    }

    static void AddReward(SceneObject panel)
    {
        panel.AddPlate("shelf", Left, -300, 750, 160).Tinted(Tone.Cream.Dark, 0.6f);
        var picture = panel.AddGroup("rew", Left - 130, -220).AddIcon("imge", null, 0, 0, 150);
        picture.AddText("order", "", -95, 0, 50, align: TextAlign.Right).Inked();
        picture.AddText("count", "", 90, 0, 58, align: TextAlign.Left).Tinted(Palette.Gold);
    }
}

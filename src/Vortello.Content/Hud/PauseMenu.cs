namespace Vortello.Content;

/// <summary>The pause panel, with the keys of a race for whoever has forgotten them.</summary>
/// <remarks>
/// Time stops as the panel begins to open, and runs again only when it has closed. The display is hidden for just as long, and
/// so never misses a pickup.
/// </remarks>
static class PauseMenu
{
    const string Quitting = "quitting";
    const string Restarting = "restarting";
    const string RestartButton = "again";

    public static void Add(SceneObject ui)
    {
        var menu = ui.AddGroup(RaceUiNames.PausePanel).Hidden();
        var manager = menu.Add(new PauseManager());
        menu.AddDimmer(opacity: 0.6f);
        var panel = menu.AddPanel(PauseManager.Buttons, Tone.Plain, 0, -20, 1180, 760, title: "PAUSED").Pops();
        AddRacer(panel);
        AddKeys(panel.AddPlate("keys", 0, -232, 1040, 150).Tinted(Tone.Cream.Dark, 0.5f));

        panel.AddButton(PauseManager.ResumeCode, "Race on!", Tone.Go, 220, 150, 560, 170, Icons.Play).Shines()
            .Calls(() => Leave(PauseManager.CloseState), Key.P, Key.Escape, Key.Enter);

        // A mission can be replayed at will anyway, whereas each race of a cup counts.
        var restarts = ui.Scene.World.Preferences.Get(Saved.Race).Mode == RaceMode.Mission;
        var (quitX, quitWidth) = restarts ? (135, 390) : (220, 560);
        panel.AddButton(PauseManager.QuitCode, "Quit", Tone.Red, quitX, -40, quitWidth, 150, Icons.Home)
            .Calls(() => Leave(Quitting));
        if (restarts)
            panel.AddRoundButton(RestartButton, Icons.Replay, Tone.Orange, 425, -40, 150).Calls(() => Leave(Restarting));

        menu.Idles(Clip.Still.Send(0, nameof(manager.SetPaused)))
            .WithState(Quitting, Clip.Still.Send(0, nameof(manager.ClickedButton), PauseManager.QuitCode))
            .WithState(Restarting, Restart())
            .WithState(PauseManager.CloseState, Closing());

        // The first button pressed is the one that counts.
        void Leave(string state)
        {
            if (menu.IsIn(WidgetStates.Rest))
                menu.Play(state);
        }
    }

    static Clip Closing() => WidgetClips.Go(Way.Fade)
        .Send(WidgetClips.GoSeconds, nameof(PauseManager.ClickedButton), PauseManager.ResumeCode)
        .EndingWith(nameof(PauseManager.GetPauseBack));

    static Clip Restart() => Clip.Still
        .Send(0, nameof(PauseManager.SetActivite), RestartButton)
        .SendTo("..", 0, nameof(GameUiManager.ZUClickPlay));

    static void AddRacer(SceneObject panel)
    {
        var racerId = panel.Scene.World.Preferences.Get(Saved.Choice).RacerId;
        var window = panel.AddCard("racer", Tone.Cyan, -320, 60, 390, 370).AddMask("window", 0, 10, 364, 326);
        window.AddSunburst("rays", 0, 0, 640);
        window.AddIcon("portrait", KartPictures.Portraits[racerId], 0, 0, 300).Idles(WidgetClips.Bob(6));
    }

    static void AddKeys(SceneObject plate)
    {
        plate.AddKeycap("left", "←", -440, 0).Scaled(0.8f);
        plate.AddKeycap("right", "→", -340, 0).Scaled(0.8f);
        plate.AddText("steer", "Steer", -200, 4, 38).Inked();
        plate.AddKeycap("space", "Space", 110, 0).Scaled(0.8f);
        plate.AddText("fire", "Power-up", 350, 4, 38).Inked();
    }
}

using static Vortello.Game.RaceUiNames;

namespace Vortello.Content;

/// <summary>Everything flat in a track scene: the display, the countdown, the panels and the end screen.</summary>
public static class RaceInterface
{
    public const string RootName = "zuUi";

    /// <summary>The child that plays the countdown and the music.</summary>
    public const string Music = "outsfx";

    /// <param name="manager">Carries the race controller.</param>
    /// <param name="player">The player's root.</param>
    public static SceneObject Add(Scene scene, SceneObject manager, SceneObject player)
    {
        var ui = Canvas.AddTo(scene, RootName);
        SoundRigs.AddRaceCues(ui);
        AddDisplay(ui.Add(Display), player);
        CountdownPanel.Add(ui, manager, SoundRigs.AddRaceMusic(ui));
        AddSteeringChoice(AddHidden(ui, SteeringChoice), manager);
        AddHidden(AddHidden(ui, EndScreen), TrainingResult);
        AddHidden(ui, ConnectionDialog);
        StandingsDisplay.Add(ui[Display], ui[EndScreen]);
        return ui;
    }

    static void AddDisplay(SceneObject display, SceneObject player)
    {
        foreach (var name in new[] { PauseButton, CollectBar, FruitBar, OilSplash, RaceUiNames.AttackWarning, TrainingGuide })
            AddHidden(display, name);

        var button = display.Add(PowerUpButton, new(820, -380, 0));
        AddHidden(button, PowerUpIcon).Add(new Image(Pictures.Icon("gift")));
        button.Add(new TouchArea(new(260)));
        button.Add(new Button(() => player.Send(nameof(MainCarDrive.ZuClickedAction))) { Keys = [Key.Space], ActsOnTouch = true });
    }

    static void AddSteeringChoice(SceneObject panel, SceneObject manager)
    {
        panel.Add(new Label("GO") { Size = 120 });
        panel.Add(new SetTiltTouch { controller = manager });
        panel.Add(new TouchArea(new(400, 240)));
        panel.Add(new Button(() => panel.Send(nameof(SetTiltTouch.SetActivite), "11")) { Keys = [Key.Enter] });
        panel.Add(new StatePlayer(new AnimationStates()
            .Add("touch", Clip.Still)
            .Add("tilt", Clip.Still)
            .Add("togo", new Clip(0.3f).Fade("", (0, 1), (0.3f, 0)).Send(0.3f, nameof(SetTiltTouch.MeDestroy)))));
    }

    static SceneObject AddHidden(SceneObject parent, string name)
    {
        var child = parent.Add(name);
        child.Hide();
        return child;
    }
}

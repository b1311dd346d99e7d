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
    public static SceneObject Add(Scene scene, TrackLayout layout, SceneObject manager, SceneObject player)
    {
        var ui = Canvas.AddTo(scene, RootName).With(new GameUiManager()).With(new AppVexEndAd());
        SoundRigs.AddRaceCues(ui);
        var display = AddDisplay(ui, player);
        if (layout.Plan.TrainingStart is { } trainingStart)
        {
            TrainingHints.Add(display, player, layout.Road, trainingStart);
            SteeringChoicePanel.Add(ui, manager);
        }

        WrongWayNotice.Add(ui, player);
        CountdownPanel.Add(ui, manager, SoundRigs.AddRaceMusic(ui));
        ResultScreen.Add(ui, manager, player);
        AddPhotoFinish(ui);
        PauseMenu.Add(ui);
        MessageBoxes.AddRaceWarning(ui);
        return ui;
    }

    // Hidden until the countdown, and again during a pause. Its parts make their entrances each time.
    static SceneObject AddDisplay(SceneObject ui, SceneObject player)
    {
        var display = ui.AddGroup(Display).Hidden();
        RaceNotices.AddOilSplash(display);
        StandingsDisplay.Add(display);
        MissionGauges.Add(display);
        RaceNotices.AddAttacks(display);
        RaceControls.Add(display, player);
        return display;
    }

    /// <summary>A camera's flash as the race ends, which covers the display's leaving.</summary>
    static void AddPhotoFinish(SceneObject ui)
    {
        var flash = ui.AddGroup(FinishOrnaments).AddImage("0", null, 0, 0, Screen.Logical.Width, Screen.Logical.Height).Hidden();
        flash.With(new SetStain()).Idles(new Clip(0.3f).Fade("", (0, 0.6f), (0.3f, 0)).EndingWith(nameof(SetStain.iClose)));
        ui[EndScreen].Add(new WhenShown(() => ui.Send(nameof(GameUiManager.ZURaceFinished))));
    }
}

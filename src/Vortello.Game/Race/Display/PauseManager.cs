namespace Vortello.Game;

/// <summary>The pause panel. It stops time and sound, starts them again, and quits to the menu.</summary>
public sealed class PauseManager : Component
{
    /// <summary>Holds the buttons, which are named by their codes.</summary>
    public const string Buttons = "up";

    public const string ResumeCode = "0";
    public const string QuitCode = "1";
    public const string CloseState = TravelStates.Go;

    const float SecondsToQuit = 0.2f;

    /// <summary>The panel has opened.</summary>
    public void SetPaused()
    {
        // The race may have ended in the very frame of the pause, and its result may not be quit or started afresh.
        if (Owner[".."][RaceUiNames.EndScreen].IsShown)
        {
            Owner.Play(CloseState);
            return;
        }

        World.Audio.IsPaused = true;
        World.Time.Scale = 0;
    }

    public void ClickedButton(string id)
    {
        if (id is not (ResumeCode or QuitCode))
            return;

        World.Time.Scale = 1;
        Owner[Buttons][id].Play(Button.DownState);
        if (id == ResumeCode)
        {
            World.RestoreAudio();
            return;
        }

        World.Preferences.Set(Saved.EndState, EndState.Home);
        After(SecondsToQuit, Quit);
    }

    /// <summary>Any button of the panel starts time and sound again; only the one that resumes closes it.</summary>
    public void SetActivite(string id)
    {
        World.Time.Scale = 1;
        World.RestoreAudio();
        if (id == ResumeCode)
            Owner.Play(CloseState);
    }

    /// <summary>The panel has closed.</summary>
    public void GetPauseBack() => Owner[".."].Send(nameof(GameUiManager.SetActivite), GameUiManager.ResumeCode);

    void Quit()
    {
        World.RestoreAudio();
        World.LoadScene(SceneIndex.Menu);
    }
}

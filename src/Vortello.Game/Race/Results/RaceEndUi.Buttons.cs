namespace Vortello.Game;

// Taps, and the ways out of the track scene.
public sealed partial class RaceEndUi
{
    /// <summary>A touch is a tap while it ends less than this fraction of the screen's width to the side of its start.</summary>
    const int TapLimitDivisor = 64;

    const float SecondsToLeave = 0.2f;

    /// <summary>Where the touch began, in pixels. A finger that was still steering as the screen came up has no start.</summary>
    int? touchx;

    bool isLeaving;

    /// <summary>Plays <see cref="ssp"/>.</summary>
    public required AudioSource bux { get; init; }

    /// <summary>The click of a tap.</summary>
    public required SoundClip ssp { get; init; }

    /// <summary>Presses a button, with a click.</summary>
    public void Press(SceneObject button)
    {
        button.Offer(nameof(ResultButton.SetDown));
        bux.PlayOnce(ssp);
    }

    /// <summary>Leaves the scene as a button's code says. The first button to report decides.</summary>
    public void SetActivite(string id)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Action leave = id switch
        {
            ResultButton.NextCupRace => CupNextRace,
            ResultButton.NextMission => MissionNextRace,
            ResultButton.ReplayMission => MissionReplay,
            ResultButton.OnlineAgain => OnlineNext,
            _ => GoHome,
        };
        leave();
    }

    protected override void OnFrame()
    {
        if (World.Touchscreen.First is { Stage: TouchStage.Began } first)
            touchx = (int)first.Position.X;
        else if (World.Touchscreen.First is { Stage: TouchStage.Ended } last)
            EndTouch(last.Position);
    }

    void EndTouch(Vector2 position)
    {
        var isTap = touchx is { } start && Math.Abs(start - (int)position.X) < World.Screen.Width / TapLimitDivisor;
        touchx = null;
        if (isTap && TouchArea.ObjectAt(Scene, position) is { } hit && hit.IsWithin(Owner))
            Press(hit);
    }

    // The standings have stored the record already.
    void CupNextRace()
    {
        Save.Set(Saved.EndState, EndState.NextCupRace);
        World.LoadScene(SceneIndex.Menu);
    }

    void MissionNextRace()
    {
        Save.Set(Saved.Race, Race with { Target = 0, Result = 0 });
        Leave(EndState.NextMission, SceneIndex.Menu);
    }

    void MissionReplay()
    {
        Save.Set(Saved.Race, Race with { Result = 0 });
        Leave(EndState.MissionReplay, SceneIndex.OfTrack(RaceController.pistId));
    }

    void OnlineNext() => Leave(EndState.OnlineAgain, SceneIndex.Menu);

    void GoHome()
    {
        Save.Set(Saved.Race, default);
        Leave(EndState.Home, SceneIndex.Menu);
    }

    void Leave(EndState state, int scene)
    {
        Save.Set(Saved.EndState, state);
        After(SecondsToLeave, () => World.LoadScene(scene));
    }

    void SetFirstButton(string text, string id) => (nextbtnxt.Text, nextbtnxt.Owner["../.."].Tag) = (text, id);
}

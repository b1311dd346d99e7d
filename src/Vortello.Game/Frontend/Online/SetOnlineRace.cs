namespace Vortello.Game;

/// <summary>The lobby of the online-style race. It pretends to search, makes an opponent up, and launches the race.</summary>
public sealed partial class SetOnlineRace : Component, ITakesBackKey
{
    /// <summary>The lobby's state in which the opponent is presented.</summary>
    public const string HitState = "hit";

    /// <summary>The start button's state that counts down to the race.</summary>
    public const string CountdownState = "count";

    public const string Spinner = "ups/wait";

    /// <summary>A cover beside the lobby, which must not outlast it.</summary>
    public const string LoadingCover = "load";

    const float SecondsToLaunch = 1;
    const float SecondsToLeave = 0.3f;

    static readonly Colour ReadyOutline = Colour.Hex(0x1A801A), WaitingOutline = Colour.Hex(0x808080);

    LobbyState pageState;

    /// <summary>The showroom, which puts the two karts on the stage.</summary>
    public required SceneObject garage { get; init; }

    /// <summary>The opponent's <see cref="NamePlate"/>. The player's is its sibling "ip".</summary>
    public required SceneObject optxt { get; init; }

    /// <summary>The object of the race launcher.</summary>
    public required SceneObject controller { get; init; }

    /// <summary>The start button: it plays the countdown, and its child "0" is what is pressed.</summary>
    public required SceneObject sbu { get; init; }

    /// <summary>The pictures of the start button.</summary>
    public required (Picture Disabled, Picture Enabled) ssp { get; init; }

    /// <summary>Shown while the race is being launched.</summary>
    public required SceneObject goad { get; init; }

    /// <summary>Enables the start button, and counts down from the top.</summary>
    public void EnSbu()
    {
        SetStartButton(enabled: true);
        sbu.Get<StatePlayer>().Restart(CountdownState);
    }

    /// <summary>Disables the start button, and stops the countdown.</summary>
    public void DisSbu() => SetStartButton(enabled: false);

    public void HitSfx() => Owner.PlayMenuCue(nameof(MenuSfx.PlayHit));

    public void GoOnlineRace()
    {
        if (pageState == LobbyState.Closing)
            return;

        pageState = LobbyState.Closing;
        goad.Show();
        After(SecondsToLaunch, () => controller.Send(nameof(RaceManager.GoRaceForOnline)));
    }

    public void SetActivite(string id)
    {
        if (Codes.Read<OnlineCode>(id) == OnlineCode.Back)
            OnBackKey();
    }

    public void OnBackKey()
    {
        if (pageState == LobbyState.Closing || Owner[".."][PageNames.Dialog].IsShown)
            return;

        Owner[".."][LoadingCover].Hide();
        Owner.PlayMenuCue(nameof(MenuSfx.BackSfx));
        Owner.Play(TravelStates.Go);
        pageState = LobbyState.Closing;
        After(SecondsToLeave, () => Owner.TellRouter(MenuCode.BackFromLobby));
    }

    protected override void OnEnable()
    {
        pageState = LobbyState.Open;
        MainUiManager.uiType = PageNumber.Lobby;
        optxt.Hide();
        Owner[Spinner].Hide();
        sbu.Hide();
        DisSbu();
        NamePlate.ShowPlayer(optxt["../ip"]);
        garage.Send(nameof(Garage.PutOnlineMe));
    }

    void SetStartButton(bool enabled)
    {
        var face = sbu["0"];
        face.SetPicture(enabled ? ssp.Enabled : ssp.Disabled);
        face["txt"].Get<Label>().Outline = enabled ? ReadyOutline : WaitingOutline;
        face.Get<Button>().Enabled = enabled;
        sbu.Get<StatePlayer>().Enabled = enabled;
    }
}

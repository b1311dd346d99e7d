namespace Vortello.Workshop;

/// <summary>What a player does in the lobby of the online-style race.</summary>
public static class LobbyPlay
{
    const int FlagId = 5;

    /// <summary>Goes from the home screen into the lobby, where the search has just begun.</summary>
    public static Playthrough Open(WorldSetup? setup = null) =>
        MenuPlay.AtHome(save => save.Set(Saved.FlagId, FlagId), setup).TapCode(MenuCode.Online, thenWait: 1.6f);

    public static SetOnlineRace Lobby(this Playthrough play) => play.The<SetOnlineRace>();

    public static Playthrough AwaitCountdown(this Playthrough play)
    {
        play.WaitUntil(() => play.Lobby().sbu[Buttons.Face].Get<Button>().IsRunning);
        return play.Wait(0.6f);
    }

    public static Playthrough TapStart(this Playthrough play) => play.Tap(play.Lobby().sbu[Buttons.Face]).Wait(0.6f);

    /// <summary>Sits through whatever is left of the lobby, the fly-by and the race's own countdown.</summary>
    public static Playthrough AwaitStartSignal(this Playthrough play) =>
        play.WaitUntil(() => play.Scene.Index != SceneIndex.Menu && RaceController.IsRacing);
}

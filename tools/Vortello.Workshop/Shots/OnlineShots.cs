/*
 * Follows the online path stage by stage, each later shot repeating the steps of the earlier ones
 * and going further. The await calls keep the taps behind the lobby's own progress.
 */
namespace Vortello.Workshop;

/// <summary>The way from the flag page through the lobby, and the emoji after the race.</summary>
sealed class OnlineShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        new("online-flags", () => MenuPlay.AtHome().TapCode(MenuCode.Online).TapCode(23)),
        new("online-search", () => LobbyPlay.Open()),
        new("online-versus", () => LobbyPlay.Open().AwaitCountdown()),
        new("online-another", () => LobbyPlay.Open(GameContent.Setup with { Seed = 3 }).AwaitCountdown().TapCode("other")),
        new("online-launch", () => LobbyPlay.Open().AwaitCountdown().TapStart()),
        new("online-emoji", Emoji),
    ];

    static Playthrough Emoji()
    {
        var play = LobbyPlay.Open().AwaitCountdown().TapStart().AwaitStartSignal().EndRace(result: 1).SeeResult();
        var answer = play.The<SetOUi>().Owner[SetOUi.OpponentBubble];
        // Keeps sending one emoji until the opponent's bubble is seen, since the number of taps
        // needed is not fixed; the last tap then sends a different one.
        while (!answer.IsShown)
            play.TapCode(Game.Emoji.Loving, thenWait: 0.2f);
        return play.TapCode(Game.Emoji.Cool, thenWait: 1.2f);
    }
}

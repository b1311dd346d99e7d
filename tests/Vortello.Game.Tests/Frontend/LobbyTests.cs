/*
 * Plays the online part of the menu from the choice of a flag through the search for an opponent,
 * the countdown and the race to the result page. LobbyPlay opens the lobby, and AwaitCountdown and
 * AwaitStartSignal carry a test to the next stage, so they have to be called in that order. The
 * tests of a lost connection run on a PretendNetwork that they switch off and on in the middle of
 * play. What was chosen or found is checked in the save as well as on screen.
 */
namespace Vortello.Game.Tests;

public class LobbyTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so switching this network off
    /// in one test can't disturb another.
    /// </summary>
    readonly PretendNetwork network = new();

    WorldSetup Setup => GameContent.Setup with { Network = network };

    [Theory]
    [InlineData(null, 0)]
    [InlineData(OnlineFlags.Count - 1, OnlineFlags.Count - 1)]
    public void A_flag_is_chosen_once_and_then_flies_in_the_lobby(int? touched, int flagId)
    {
        // Backing out before a flag is confirmed must leave the choice open, so that the flags
        // come up again at the next tap.
        var play = MenuPlay.AtHome().TapCode(MenuCode.Online).TapCode(OnlineCode.Back);
        Assert.True(play.IsAtHome());

        play.TapCode(MenuCode.Online);
        if (touched is { } id)
            play.TapCode(id);
        // With nothing touched, flag 0 is already marked. The mark hangs under the button of the
        // chosen flag, whose name is the flag's id.
        Assert.Equal($"{flagId}", play.The<ChooseFlag>().choosen.Parent!.Name);
        play.TapCode(OnlineCode.Continue).TapCode(OnlineCode.Back).TapCode(MenuCode.Online);

        var flags = play.World.Resources.Sheet(OnlineFlags.Sheet);
        Assert.Equal(OnlineFlags.Count, flags.Count);
        Assert.Equal([PageNames.Lobby], play.OpenPages());
        Assert.Same(flags[flagId], play.Lobby().Owner[NamePlate.Player].Get<Image>().Picture);
    }

    [Fact]
    public void Online_races_run_from_the_lobby_to_the_emoji_and_back_on_both_tracks()
    {
        var play = LobbyPlay.Open();
        foreach (var track in (int[])[TrackIds.MayaRoad, TrackIds.FunCity])
        {
            // The name is read before the race, to be compared with the one on the result page.
            var opponent = NameOn(play.AwaitCountdown().Lobby().optxt);
            Assert.Matches(@"^Player11\d{3}$", opponent);

            // The first race is started by hand, and the second by the countdown.
            if (track == TrackIds.MayaRoad)
                play.TapStart().PressBack(thenWait: 0);
            // RaceRun drives the whole race from the start signal. On the first track the back key
            // was pressed right after the start button, and the race must begin all the same.
            var result = new RaceRun(RaceSetup.Online(track), play.AwaitStartSignal()).Finish();
            Assert.Equal((track, true), (RaceController.pistId, result.Finished));
            Assert.Empty(result.Faults);

            var panel = play.SeeResult().TapCode(Emoji.Loving).The<SetOUi>().Owner;
            Assert.Equal(opponent, NameOn(panel[NamePlate.Opponent]));
            Assert.True(panel[SetOUi.PlayerBubble].IsShown);
            play.LeaveBy("buttons/first");
        }

        Assert.Equal([PageNames.Lobby], play.AwaitCountdown().OpenPages());
    }

    [Fact]
    public void Asking_for_another_opponent_holds_the_race_until_one_is_found()
    {
        var play = LobbyPlay.Open().AwaitCountdown();
        var (first, stand) = (play.Save.Get(Saved.Opponent), play.The<GarAnim>().Owner["o"]);

        // The start button is pressed in the same breath as the request, while no opponent is
        // settled, and this press must start nothing.
        play.TapCode("other", thenWait: 0).TapStart();
        play.WaitUntil(() => play.Lobby().Owner[SetOnlineRace.Spinner].IsShown, seconds: 4);
        Assert.False(play.Lobby().optxt.IsShown);
        // The former rival's kart has to leave the stand while the search is on.
        Assert.Empty(stand.Children);

        // Four seconds into the new countdown goad must still be hidden, which shows that the
        // count began afresh and that the early press was not kept.
        play.AwaitCountdown().Wait(4);
        Assert.Equal($"{play.Save.Get(Saved.RivalCars)[0]}", stand.Children[0].Tag);
        Assert.False(play.Lobby().goad.IsShown);
        Assert.NotEqual(first, play.AwaitStartSignal().Save.Get(Saved.Opponent));
    }

    [Fact]
    public void A_lost_connection_stops_the_search_until_it_returns()
    {
        var play = LoseConnectionInSearch();
        Assert.Equal(BoxWords.NoConnection, play.The<DialogBox>().Words);

        // The back key closes the dialog but not the lobby. As the network is still down, the next
        // check brings the dialog up again.
        Assert.Equal([PageNames.Lobby], play.PressBack().OpenPages());
        play.Step(ConnectionCheck.FramesApart);
        Assert.Equal([PageNames.Lobby, PageNames.Dialog], play.OpenPages());
        Assert.False(play.Lobby().optxt.IsShown || play.Lobby().Owner[SetOnlineRace.Spinner].IsShown);

        // Nothing is tapped from here on: the dialog has to close and the search to resume by
        // themselves.
        network.IsReachable = true;
        Assert.Equal([PageNames.Lobby], play.AwaitCountdown().OpenPages());
    }

    [Fact]
    public void There_is_a_way_home_from_a_lobby_with_no_connection() =>
        Assert.True(LoseConnectionInSearch().TapCode(1).TapCode(OnlineCode.Back).IsAtHome());

    [Fact]
    public void Leaving_in_the_last_moment_of_the_countdown_starts_no_race()
    {
        var play = LobbyPlay.Open().AwaitCountdown();
        // The last moment is taken from the state's own clock. The two seconds after the back key
        // leave time for a race that was still due to start to show itself.
        play.WaitUntil(() => play.Lobby().sbu.Get<StatePlayer>().Time > 4.8f);

        play.PressBack(thenWait: 2);

        Assert.True(play.IsAtHome());
        Assert.False(play.Lobby().goad.IsShown);
    }

    static string NameOn(SceneObject plate) => plate["txt"].Get<Label>().Text;

    /// <summary>The wait for a probe carries over between visits, so the second is probed before any search can end.</summary>
    Playthrough LoseConnectionInSearch()
    {
        // The network is cut after the lobby has opened for the second time, so the loss meets a
        // search that is already under way.
        var play = LobbyPlay.Open(Setup).PressBack().TapCode(MenuCode.Online);
        network.IsReachable = false;
        return play.WaitUntil(() => play.Page(PageNames.Dialog).IsShown, seconds: 2);
    }
}

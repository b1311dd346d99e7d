/*
 * Checks races against an online opponent: where it starts, what happens when the connection or
 * the app is interrupted, and the emoji exchange on the result screen. The tests on the start use
 * Load and read the scene once it has settled. ShowResult takes a race straight to its result, and
 * CutOff interrupts it in one of two ways, after which WarningBox is expected to show or stay
 * hidden. Replies depend on chance, so those tests repeat their attempts or vary the seed.
 */
namespace Vortello.Game.Tests;

public class OnlineRaceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_opponent_starts_beside_the_player_whatever_its_lane(int lane)
    {
        var play = RaceSetup.Online(TrackIds.MayaRoad).Load();
        // The opponent is replaced after loading but before time moves on, so the scene places the
        // rival from this lane.
        play.Save.Set(Saved.Opponent, new("Player11111", 0, lane));
        play.Wait(1);
        // Lanes count from 0 and the rivals' names from 1, so lane 4 belongs to "rival5".
        Assert.InRange(Vector3.Distance(play[$"rival{lane + 1}"].Position, play.The<SetOnlinePos>().onpoint.Position), 0, 100);
    }

    [Fact]
    public void The_opponents_lap_begins_and_ends_at_the_online_start()
    {
        var play = RaceSetup.Online(TrackIds.MayaRoad).Load();
        play.Wait(1);
        var lane = play.Save.Get(Saved.Opponent).Lane;
        var paths = play.The<SetOnlinePos>();
        var path = paths.Owner[$"Path{lane}"];
        var start = paths.onpoint.Position;
        Assert.Equal(start, path[0].Position);
        // Both ends of the path are the same point, so the opponent's lap closes exactly where it
        // began.
        Assert.Equal(start, path[path.Children.Length - 1].Position);
    }

    [Theory]
    [InlineData(true, false, "NO INTERNET CONNECTION")]
    [InlineData(false, false, "NO INTERNET CONNECTION")]
    [InlineData(true, true, "YOU LOST!")]
    [InlineData(false, true, "YOU LOST!")]
    public void A_race_that_is_cut_off_has_no_result_and_leads_home(bool isUnderWay, bool isPutAway, string caption)
    {
        var race = RaceSetup.Online(TrackIds.MayaRoad);
        var play = isUnderWay ? race.Start() : race.Open();

        CutOff(play, isPutAway);
        // Twenty seconds give the race time to go on or finish if it hadn't been stopped; the
        // warning must still be the only thing on show.
        play.Wait(20);

        Assert.Equal(caption, play.The<WarningBox>().Owner["box/cap"].Get<Label>().Text);
        Assert.False(play.EndScreen().IsShown);
        Assert.False(play.EndScreen()[".."][RaceUiNames.Display].IsShown);
        Assert.True(play.TapCode(1).IsAtHome());
    }

    [Fact]
    public void A_kart_that_is_cut_off_and_rolls_over_the_line_wins_nothing()
    {
        // The kart is cut off 900 units before the line with enough speed to roll across, and
        // crossing it must not bring up a result.
        var shortOfTheLine = TrackLayout.Of(TrackIds.MayaRoad).Road.Length - 900;
        var play = new RaceRun(RaceSetup.Online(TrackIds.MayaRoad)).DriveTo(shortOfTheLine).Play;

        CutOff(play, isPutAway: true);
        play.Wait(5);

        Assert.True(play.The<WarningBox>().Owner.IsShown);
        Assert.False(play.EndScreen().IsShown);
    }

    [Theory]
    [InlineData(RaceMode.Cup)]
    [InlineData(RaceMode.Online)]
    public void Only_a_running_online_race_minds_the_connection(RaceMode mode)
    {
        var play = mode == RaceMode.Online ? ShowResult(won: true) : RaceSetup.Cup(TrackIds.MayaRoad).Start();

        CutOff(play, isPutAway: false);
        // Waiting for the full gap between two checks makes sure that the lost network had a
        // chance to be noticed before the app is put away as well.
        play.Step(ConnectionCheck.FramesApart);
        CutOff(play, isPutAway: true);
        play.Wait(1);

        Assert.False(play.The<WarningBox>().Owner.IsShown);
    }

    [Theory]
    [InlineData(Emoji.Winking, Emoji.Laughing)]
    [InlineData(Emoji.Crying, Emoji.Winking)]
    public void The_opponent_answers_an_emoji_and_then_no_more(Emoji sent, Emoji answer)
    {
        var play = ShowResult(won: true);
        var bubble = play.The<SetOUi>().Owner[SetOUi.OpponentBubble];
        // One emoji may go unanswered, so it is sent up to ten times until the opponent's bubble
        // appears.
        for (var tries = 0; tries < 10 && !bubble.IsShown; tries++)
            play.TapCode(sent, thenWait: 4.3f);
        Assert.Same(PictureOf(play, answer), bubble.Get<Image>().Picture);

        play.WaitUntil(() => !bubble.IsShown);
        // After the one answer, each emoji is tried in turn and none may bring the bubble back.
        foreach (var emoji in Enum.GetValues<Emoji>())
            Assert.False(play.TapCode(emoji, thenWait: 2).The<SetOUi>().Owner[SetOUi.OpponentBubble].IsShown);
    }

    [Fact]
    public void Another_emoji_replaces_the_players_at_once_but_the_same_one_plays_out()
    {
        var play = ShowResult(won: true).TapCode(Emoji.Cool, thenWait: 2).TapCode(Emoji.Amazed, thenWait: 2);
        var bubble = play.The<SetOUi>().Owner[SetOUi.PlayerBubble];
        Assert.True(bubble.IsShown);
        Assert.Same(PictureOf(play, Emoji.Amazed), bubble.Get<Image>().Picture);

        // The bubble has already been up for 2 seconds. Sending the same emoji again must not
        // restart it, so 1.2 seconds later it is gone; a restarted bubble would still be showing.
        play.TapCode(Emoji.Amazed, thenWait: 1.2f);
        Assert.False(bubble.IsShown);
    }

    [Fact]
    public void An_opponent_that_has_won_sometimes_gloats()
    {
        var shown = new HashSet<Picture?>();
        for (var seed = 0; seed < 8; seed++)
        {
            var play = ShowResult(won: false, seed);
            var bubble = play.The<SetOUi>().Owner[SetOUi.OpponentBubble];
            play.Wait(3);
            // A null stands for an opponent that kept quiet, so the set records both outcomes over
            // the eight seeds.
            shown.Add(bubble.IsShown ? bubble.Get<Image>().Picture : null);
            Assert.Subset(new HashSet<Picture?> { null, PictureOf(play, Emoji.Cool), PictureOf(play, Emoji.Laughing) }, shown);
        }

        Assert.Contains(null, shown);
        // Null is known to be in the set, so a second entry means that at least one seed gloated.
        Assert.True(shown.Count > 1);
    }

    [Fact]
    public void The_advert_leaves_time_for_an_emoji_and_its_answer()
    {
        var play = ShowResult(won: true);
        play.Wait(8);
        Assert.False(play.ShowsAdvert());

        play.WaitUntil(play.ShowsAdvert, seconds: 5);
    }

    static Playthrough ShowResult(bool won, int seed = 0) =>
        (RaceSetup.Online(TrackIds.MayaRoad) with { Seed = seed }).Start().EndRace(won ? 1 : 0).SeeResult();

    /// <summary>
    /// The emoji's number is its index in the sheet, so the enum and the pictures have to keep the
    /// same order.
    /// </summary>
    static Picture PictureOf(Playthrough play, Emoji emoji) => play.World.Resources.Sheet(SetOUi.EmojiSheet)[(int)emoji];

    /// <summary>
    /// Putting the app away is a brief pause and return, while losing the network lasts for the
    /// rest of the test.
    /// </summary>
    static void CutOff(Playthrough play, bool isPutAway)
    {
        if (isPutAway)
        {
            play.World.SetApplicationPaused(true);
            play.World.SetApplicationPaused(false);
        }
        else
            ((PretendNetwork)play.World.Network).IsReachable = false;
    }
}

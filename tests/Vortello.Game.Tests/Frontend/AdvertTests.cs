/*
 * Runs the advert clients against the test harness and checks rewards, sound, time and input while
 * a video is up. Open builds a scene with one object, "ads", that carries a client, and waits
 * until an advert is ready; tests then send it a request by method name and watch or skip the
 * video. The results land in static fields of the pages and in the world's time scale and audio
 * pause, which must be restored however the advert ends.
 */
namespace Vortello.Game.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// The numbers are the states of the three pages afterwards. A skipped video leaves them at 0,
    /// except for the war request, which reports 7 when skipped and 8 when watched.
    /// </summary>
    [Theory]
    [InlineData(nameof(AppVexRewardAd.ShowForHome), true, 4, 0, 0)]
    [InlineData(nameof(AppVexRewardAd.ShowForHome), false, 0, 0, 0)]
    [InlineData(nameof(AppVexRewardAd.ShowForColor), true, 0, 4, 0)]
    [InlineData(nameof(AppVexRewardAd.ShowForColor), false, 0, 0, 0)]
    [InlineData(nameof(AppVexRewardAd.ShowForWar), true, 0, 8, 0)]
    [InlineData(nameof(AppVexRewardAd.ShowForWar), false, 0, 7, 0)]
    [InlineData(nameof(AppVexRewardAd.ShowForShop), true, 0, 0, 6)]
    [InlineData(nameof(AppVexRewardAd.ShowForShop), false, 0, 0, 0)]
    public void A_video_reports_to_the_page_that_asked_and_the_next_one_is_loaded(
        string request, bool watches, int home, int garage, int shop)
    {
        var play = Open(() => new AppVexRewardAd());
        play["ads"].Send(request);
        Assert.True(play.World.Audio.IsPaused);
        if (watches)
            play.WatchAdvert();
        else
            play.SkipAdvert();

        Assert.Equal((home, garage, shop), ((int)MainUiManager.homevideo, (int)ui2Manager.videoads, (int)ShopManager.videoad));
        Assert.False(play.World.Audio.IsPaused);
        // One step lets the next advert load; the second request shows that it did.
        play.Step();
        play["ads"].Send(request);
        Assert.True(play.ShowsAdvert());
    }

    [Fact]
    public void Neither_a_reward_nor_a_close_switches_muted_sound_on()
    {
        var play = Open(() => new AppVexRewardAd());
        play.Save.Set(Saved.AudioMuted, true);
        play["ads"].Send(nameof(AppVexRewardAd.ShowForShop));
        play.Wait(6);
        // Checked once with the advert still open after six seconds, and again after it has
        // closed.
        Assert.True(play.World.Audio.IsPaused);
        play.WatchAdvert();
        Assert.True(play.World.Audio.IsPaused);
    }

    [Fact]
    public void The_close_of_the_advert_after_a_race_leaves_muted_sound_off()
    {
        var play = Open(() => new AppVexEndAd());
        play.Save.Set(Saved.AudioMuted, true);
        play["ads"].Send(nameof(AppVexEndAd.ZuShowAd));
        play.SkipAdvert();

        // Time has to run again, but the pause of the sound now comes from the player's setting
        // and stays.
        Assert.Equal((1, true), (play.World.Time.Scale, play.World.Audio.IsPaused));
    }

    [Fact]
    public void The_advert_after_a_race_stops_time_and_is_shown_once()
    {
        var play = Open(() => new AppVexEndAd());
        play["ads"].Send(nameof(AppVexEndAd.ZuShowAd));
        Assert.Equal((0, true), (play.World.Time.Scale, play.World.Audio.IsPaused));
        play.WatchAdvert();

        play["ads"].Send(nameof(AppVexEndAd.ZuShowAd));
        // The second request shows nothing, so it mustn't stop time or sound either.
        Assert.Equal((1, false, false), (play.World.Time.Scale, play.World.Audio.IsPaused, play.ShowsAdvert()));
    }

    [Fact]
    public void A_scene_that_ends_under_an_advert_leaves_time_running()
    {
        var play = Open(() => new AppVexEndAd());
        play["ads"].Send(nameof(AppVexEndAd.ZuShowAd));
        // The advert is still open here. Time scale and audio belong to the world and outlast the
        // scene, so a missed reset would freeze the next one.
        play.World.LoadScene(0);
        play.Step();
        Assert.Equal((1, false), (play.World.Time.Scale, play.World.Audio.IsPaused));
    }

    [Fact]
    public void With_no_advert_to_be_had_nothing_stops()
    {
        // With no advert there is no close to wait for, so a request that stopped time would leave
        // it stopped.
        var play = Open(() => new AppVexEndAd(), GameContent.Setup with { Adverts = _ => new NoAdverts() });
        play["ads"].Send(nameof(AppVexEndAd.ZuShowAd));
        Assert.Equal((1, false), (play.World.Time.Scale, play.World.Audio.IsPaused));
    }

    [Fact]
    public void The_page_behind_a_video_gets_no_swipe_and_no_wheel()
    {
        var play = MenuPlay.AtHome().TapCode(MenuCode.Missions);
        // One swipe and one turn of the wheel move a page each: from 0 to 2 when the page gets
        // them, and not at all under the video.
        int PageAfterInput()
        {
            play.Drag(new(1400, 500), new(600, 500));
            play.Wait(1);
            play.TurnWheel(-1);
            return MissionUiManager.currentPage;
        }

        play["ads"].Send(nameof(AppVexRewardAd.ShowForShop));
        Assert.Equal(0, PageAfterInput());
        play.SkipAdvert();
        Assert.Equal(2, PageAfterInput());
    }

    [Fact]
    public void A_video_to_continue_pays_nothing_and_is_the_last_of_the_visit()
    {
        var play = MenuPlay.AtHome();
        play["ads"].Send(nameof(AppVexRewardAd.ShowForContinue));
        play.WatchAdvert();
        // A second video is refused after the one to continue, and the wallet still holds no
        // diamonds.
        Assert.False(play.TapCode(MenuCode.GiftVideo).ShowsAdvert());
        Assert.Equal((true, 0), (play.IsAtHome(), play.Save.Get(Saved.Wallet).Diamonds));
    }

    [Fact]
    public void The_harness_shows_a_video_at_a_tap_and_logs_its_reward()
    {
        var play = Open(() => new InitVexSDK());
        var notes = new List<string>();
        play.World.Journal.Noted += notes.Add;
        play.Tap(new Vector2(100, 100));
        play.WatchAdvert();
        Assert.Equal(["Ödül alındı"], notes);
    }

    [Fact]
    public void A_listener_that_fails_is_a_fault_of_its_own_object_and_the_game_goes_on()
    {
        SceneRecipe stage = new("ads", scene => scene.Add("ads").Add(new MisunderstandingListener()));
        // Without this setting the fault would stop the test; here it is only recorded, with its
        // object and component.
        var play = new Playthrough(GameContent.Setup with { Scenes = [stage] }) { StopsAtFault = false }.Wait(1.2f);

        Assert.Equal(
            [(FaultKind.Exception, "ads (MisunderstandingListener)")],
            play.Faults.Select(fault => (fault.Kind, fault.Where)));
    }

    static Playthrough Open(Func<AdvertClient> client, WorldSetup? setup = null)
    {
        SceneRecipe stage = new("ads", scene => scene.Add("ads").Add(client()));
        var play = new Playthrough((setup ?? GameContent.Setup) with { Scenes = [stage] });
        // Gives the client time to connect and load its first advert, since a request sent earlier
        // would find none.
        return play.Wait(1.2f);
    }

    sealed class MisunderstandingListener : AdvertClient
    {
        /// <summary>
        /// Connecting is what leads to OnInitialised, where the exception is thrown.
        /// </summary>
        protected override void OnStart() => Connect();

        protected override void OnInitialised() => throw new InvalidOperationException("The provider's answer made no sense.");
    }
}

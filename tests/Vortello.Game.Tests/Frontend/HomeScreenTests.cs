/*
 * Checks what the home screen shows and does by itself: the player's name, the running tips, the
 * daily gift, the pointing hand, the wallet, the tilting background, the options and the skyline's
 * mask. Tests start from MenuPlay.AtHome, let simulated time pass or tap, and read the scene's
 * labels, positions and the save. Where something must outlast the session, Playthrough.Restart
 * comes between two readings. The gift test also moves the clock, which is separate from the time
 * that Wait plays out.
 */
namespace Vortello.Game.Tests;

public class HomeScreenTests
{
    [Fact]
    public void The_player_is_given_a_name_once()
    {
        var play = MenuPlay.AtHome();
        var name = play.The<MainBars>().nickTxt.Text;
        Assert.Matches(@"^Player10\d{3}$", name);

        play.Restart();
        play.Wait(1);
        Assert.Equal(name, play.The<MainBars>().nickTxt.Text);
    }

    [Fact]
    public void The_tips_follow_one_another_without_overlapping()
    {
        var play = MenuPlay.AtHome();
        var (first, second) = play.The<MainBars>().infs;
        float Apart() => second.Owner.LocalPosition.X - first.Owner.LocalPosition.X;
        // The two labels start 1192 units apart, which gives the loop below a known starting
        // position.
        Assert.Equal(1804 - 612, Apart());

        List<string> tips = [first.Text, second.Text];
        while (tips.Count < 7)
        {
            // The labels take turns: with two tips seen the first label is due to change, with
            // three the second. Waiting for a label to differ from its own old text still allows
            // it to repeat the other label's tip.
            var (next, old) = tips.Count % 2 == 0 ? (first, first.Text) : (second, second.Text);
            play.WaitUntil(() => next.Text != old, seconds: 60);
            tips.Add(next.Text);
            // Half of both maximum widths together is the smallest distance between two centres at
            // which the labels don't overlap.
            Assert.True(MathF.Abs(Apart()) >= (first.MaxWidth + second.MaxWidth) / 2);
        }

        // Six tips make a round, so the seventh equals the first. Within the round one tip is
        // shown twice running, on one label and then on the other.
        Assert.Equal(tips[0], tips[6]);
        Assert.Equal(tips[3], tips[4]);
    }

    [Fact]
    public void The_seven_step_gift_pays_once_a_day_stores_the_wallet_and_begins_again()
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.GiftVideosWatched, 3));
        for (var day = 0; day < 8; day++)
        {
            // The second tap falls on the same day and must pay nothing. Eight days are played, so
            // the eighth gift is step one of a new round, which is why one mark is set at the end.
            play.TapCode("steps", thenWait: 0).TapCode("steps", thenWait: 0);
            // The gaps grow from one day to several, so missed days must not break the series.
            play.Clock.Advance(TimeSpan.FromDays(day + 1));
        }

        Assert.Equal(new Wallet(Coins: 1950, SecondCounter: 1, Diamonds: 6, GoldenEggs: 0), play.Save.Get(Saved.Wallet));
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], play.Save.Get(Saved.SevenStepGift)[..7]);
        Assert.Equal(0, play.Save.Get(Saved.GiftVideosWatched));
        Assert.Equal("1,950", play.Page("uim/up/coin/txt").Get<Label>().Text);
    }

    [Fact]
    public void The_hand_gives_up_on_the_gift_after_five_taps_and_tries_again_at_the_next_homecoming()
    {
        var play = MenuPlay.AtHome();
        var hand = play.The<SetHoldOn>().Owner;
        // The hand is still there after 3.2 seconds and must be gone within the next one. Visiting
        // the cups and coming back has to start it afresh.
        play.Wait(3.2f);
        Assert.True(hand.IsShown);
        play.WaitUntil(() => !hand.IsShown, seconds: 1);

        play.TapCode(MenuCode.Cups).PressBack(thenWait: 3);
        Assert.True(hand.IsShown);
    }

    /// <summary>
    /// Coins get a comma between thousands, while diamonds are written plainly: 1200 stays "1200".
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_000_000, "1,000,000")]
    public void Coins_are_shown_in_thousands(int coins, string shown)
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.Wallet, new() { Coins = coins, Diamonds = 1200 }));
        Assert.Equal(shown, play.Page("uim/up/coin/txt").Get<Label>().Text);
        Assert.Equal("1200", play.Page("uim/up/gem/txt").Get<Label>().Text);
    }

    [Fact]
    public void The_background_follows_the_tilt_up_to_its_limits()
    {
        var play = MenuPlay.AtHome();
        foreach (var side in new[] { 1, -1 })
        {
            play.World.Tilt = new(side * 0.5f, 0, 0);
            play.Wait(3);
            // Multiplying by the side turns the leftward case into the rightward one. The
            // background must reach its limit and may pass it by 4 units at most.
            Assert.InRange(side * play.The<SwingOnBg>().Owner.LocalPosition.X, SwingOnBg.Limit, SwingOnBg.Limit + 4);
        }
    }

    [Fact]
    public void The_options_are_stored_and_show_what_is_in_force_after_a_restart()
    {
        var play = MenuPlay.AtHome().TapCode("gear");
        // Reads the marks anew at each call, so the same function serves before and after the
        // restart.
        string[] Marked() =>
            [.. new[] { "all/tilt", "all/touch", "box/sfx", "box/nosfx" }.Where(name => play.Page($"options/{name}/ok").IsShown)];
        Assert.Equal(["all/touch", "box/sfx"], Marked());

        Assert.True(play.TapCode(OptionsCode.Tilt).TapCode(OptionsCode.SoundOff).TapCode(OptionsCode.Close).IsAtHome());
        play.Restart();
        play.Wait(0.5f);
        play.TapCode("gear");
        Assert.Equal(["all/tilt", "box/nosfx"], Marked());
        // The stored choice of no sound must act on the audio itself, beyond the mark in the
        // options.
        Assert.True(play.World.Audio.IsPaused);
    }

    [Fact]
    public void The_skyline_is_cut_off_only_where_the_lawn_covers_it()
    {
        var play = MenuPlay.AtHome();
        var lens = play["stage/camera"];
        // Half the height that the camera sees at a depth of one. At depth Z the view reaches Z *
        // rise up and down, and that times the aspect to either side.
        var rise = MathF.Tan(float.DegreesToRadians(lens.Get<Camera>().FieldOfView / 2));
        var aspect = (float)Screen.Logical.Width / Screen.Logical.Height;
        var (toLens, meadow) = (Quaternion.Inverse(lens.Rotation), play["stage/meadow"].Position);
        // Takes a point of the lawn's rim at each degree, turns it into the camera's space, drops
        // those behind the lens or beyond the sides, and scales the rest to heights from the
        // screen's centre. A point at half of Z * rise lands a quarter of the screen height above
        // the centre.
        var rimOnScreen = Enumerable.Range(0, 360)
            .Select(degrees => new Vector3(Angles.Sin(degrees), 0, Angles.Cos(degrees)) * MenuMeadow.LawnRadius + meadow)
            .Select(rim => Vector3.Transform(rim - lens.Position, toLens))
            .Where(rim => rim.Z > 0 && MathF.Abs(rim.X) <= rim.Z * rise * aspect)
            .Select(rim => rim.Y / (rim.Z * rise) * Screen.Logical.Height / 2);
        var aboveLawn = play["backdrop/aboveLawn"];
        var mask = aboveLawn.Get<Mask>();

        Assert.True(mask.IsRunning);
        // The mask's lower edge must lie on the screen yet no higher than the lowest visible point
        // of the rim; otherwise a strip of cut skyline would show above the lawn.
        Assert.InRange(aboveLawn.LocalPosition.Y - mask.Area.Size.Y / 2, -Screen.Logical.Height / 2, rimOnScreen.Min());
        play.TapCode(MenuCode.Garage);
        Assert.False(mask.IsRunning);
        play.PressBack();
        Assert.True(mask.IsRunning);
    }
}

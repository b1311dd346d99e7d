/*
 * Plays short races and checks what the race display shows and sounds: which parts are active, the
 * clock, the star bar, the power-up roulette and the start signals. A test builds a RaceSetup,
 * opens or starts it to get a Playthrough, then moves time on with Step, Wait or WaitUntil and
 * reads the scene through the helpers in Hud. Results come from RaceController.raceInfo, which is
 * static and so describes the race that was set up last. Sounds are counted from a list that
 * Listen fills from the moment it is called, so it has to be attached before the sound of
 * interest.
 */
namespace Vortello.Game.Tests;

public sealed class DisplayTests
{
    const int Track = TrackIds.FunCity;

    /// <summary>
    /// PartsShown filters this array and keeps its order, so the expected strings in the tests have
    /// to name the parts in this order too.
    /// </summary>
    static readonly string[] Parts = ["77", "act", "lap", "order", "lines", "time", "target", "fits", "blc", "brc"];

    [Theory]
    [InlineData(RaceMode.Cup, default(MissionType), "77 act lap order lines blc brc", 6)]
    [InlineData(RaceMode.Online, default(MissionType), "act lap order lines blc brc", 2)]
    [InlineData(RaceMode.Mission, MissionType.BeatTheClock, "77 time blc brc", 0)]
    [InlineData(RaceMode.Mission, MissionType.BeatTheRival, "77 act lap order lines blc brc", 2)]
    [InlineData(RaceMode.Mission, MissionType.Balloons, "77 target blc brc", 0)]
    [InlineData(RaceMode.Mission, MissionType.Bananas, "77 fits blc brc", 0)]
    public void Each_kind_of_race_shows_its_own_parts_and_racers(RaceMode mode, MissionType type, string parts, int heads)
    {
        // Only missions get a target; 20 is high enough to be a real goal, and the other modes run
        // with 0.
        var target = mode == RaceMode.Mission ? 20 : 0;
        var play = new RaceSetup(Track, new() { Mode = mode, MissionType = type, Target = target }).Start();

        Assert.Equal(parts, PartsShown(play));
        // The active slots of the line must show the portraits of the first racers in the saved
        // line-up, in the same order. With heads at 2 that is two pictures from slots in ascending
        // order; with 0 both sequences are empty, so an active slot would fail the test.
        Assert.Equal(
            play.Save.Get(Saved.LineUpRacers).Take(heads).Select(racerId => KartPictures.Portraits[racerId]),
            Enumerable.Range(0, 6).Where(racer => play.OnDisplay($"lines/down/{racer}").IsActive)
                .Select(racer => play.PictureAt($"lines/down/{racer}")));
        if (type == MissionType.Bananas)
            Assert.Equal(Icons.Banana, play.PictureAt("fits/down/left"));
    }

    [Fact]
    public void Tilt_has_no_steering_marks_and_a_small_screen_no_progress_line()
    {
        var small = GameContent.Setup with { Screen = new(640, 360) };
        var setup = RaceSetup.Cup(Track) with { Steering = SteeringMode.Tilt, World = small };
        // Compared with the cup row above, "lines" is gone because of the screen and "blc brc"
        // because of tilt steering.
        Assert.Equal("77 act lap order", PartsShown(setup.Start()));
    }

    [Theory]
    [InlineData(8, 3)]
    [InlineData(6, 2)]
    [InlineData(5, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void The_clock_counts_only_the_race_and_gives_stars_against_the_target(int target, int stars)
    {
        var play = RaceSetup.Mission(Track, MissionType.BeatTheClock, target).Start();
        var clock = play.The<RaceTimer>();
        // Result is 1 before any stars are worked out, so the row that expects 0 can pass only if
        // HowStar really writes it.
        Assert.Equal((0, 1), (clock.sec, RaceController.raceInfo.Result));
        play.WaitUntil(() => clock.sec == 3);
        // Three seconds are paused between second 3 and the 5.5 seconds of racing that follow. 3 +
        // 5.5 leaves the clock on 8, while a clock that ran on through the pause would show 11 or
        // more.
        play.PauseFor(3);
        play.Wait(5.5f);

        clock.HowStar();
        Assert.Equal(("00 : 08", stars), (clock.Owner.Get<Label>().Text, RaceController.raceInfo.Result));
    }

    [Theory]
    [InlineData(75, "01 : 15")]
    [InlineData(600, "10 : 00")]
    public void The_clock_has_two_digits_of_minutes(int seconds, string text) => Assert.Equal(text, RaceTimer.Write(seconds));

    [Theory]
    [InlineData(10, 7, 9)]
    [InlineData(40, 29, 36)]
    public void The_bar_gives_each_star_once_with_its_chime(int target, int first, int second)
    {
        var play = RaceSetup.Mission(Track, MissionType.Coins, target).Open();
        play.WaitUntil(() => play.The<TargetBar>().IsRunning);
        play.Step();
        // Listening begins only once the bar is running, so the count of chimes starts from zero
        // along with the coins.
        var heard = play.Listen();

        for (var count = 1; count <= target; count++)
        {
            play.The<MainCarDrive>().TakedAnObject(PickupTags.Coin);
            // For a target of 10, coins 1 to 6 give no star, 7 and 8 give one, 9 gives two and 10
            // gives three. The chimes heard so far must equal the stars after each coin, so a
            // chime that rings twice or comes late fails at once.
            var stars = count == target ? 3 : count >= second ? 2 : count >= first ? 1 : 0;
            Assert.Equal((stars, stars), (RaceController.raceInfo.Result, heard.Count(clip => clip == Sounds.ResultStar)));
        }

        play.Wait(2);
        // Pausing takes the display away and brings it back, which must not ring the stars again
        // or lose the gold ones.
        play.PauseFor(0.1f);
        play.Wait(0.2f);
        Assert.Equal(3, heard.Count(clip => clip == Sounds.ResultStar));
        Assert.InRange(play.OnDisplay("target/down/up").Get<Image>().Fill, 0.97f, 1);
        Assert.All(["s0", "s1", "s2"], star => Assert.Equal(1, play.OnDisplay($"target/{star}/gold").Opacity));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_roulette_ticks_and_stops_on_what_the_car_holds_even_if_a_pause_cuts_it_short(bool pauses)
    {
        var run = RaceScripts.Truce(Track);
        var heard = run.Play.Listen();
        run.Hold(PowerUp.Nitro);
        run.Play.Wait(0.2f);
        // After 0.2 seconds the wheel must still be turning, so the held item's picture may not be
        // there yet. The pause, when there is one, falls into this spin.
        Assert.NotEqual(Icons.Nitro, run.Play.PictureAt("act/imge"));
        if (pauses)
            run.Play.PauseFor(0.1f);
        run.Play.Wait(0.6f);

        Assert.Equal(Icons.Nitro, run.Play.PictureAt("act/imge"));
        Assert.Contains(Sounds.ItemIn, heard);
        Assert.True(run.Play.OnDisplay("act/orb").IsActive);

        run.Play.Tap(run.Play.OnDisplay("act"));
        run.Play.Wait(0.5f);
        Assert.Contains(Sounds.Nitro, heard);
        // Using the item empties the slot: both the orb and the picture have to be off, since
        // either one alone would fail this.
        Assert.False(run.Play.OnDisplay("act/orb").IsActive || run.Play.OnDisplay("act/imge").IsActive);
    }

    [Fact]
    public void The_start_is_heard_in_order_and_a_pause_holds_it()
    {
        var play = RaceSetup.Cup(Track).Open();
        var heard = play.Listen();
        play.WaitUntil(() => heard.Contains(Sounds.CountBeep));
        // The pause begins at the first beep and outlasts the rest of the countdown, so a
        // countdown that ignored it would have the race running by the next line.
        play.PauseFor(5);
        Assert.False(RaceController.IsRacing);
        play.WaitUntil(() => RaceController.IsRacing);

        SoundClip[] start = [Sounds.Ready, Sounds.CountBeep, Sounds.CountBeep, Sounds.CountBeep, Sounds.Go, Sounds.RaceMusic[1]];
        // Other sounds are filtered out but repeats are kept, so the list proves the order and
        // also that the pause neither drops nor doubles one of the three beeps.
        Assert.Equal(start, heard.Where(start.Contains));
    }

    static string PartsShown(Playthrough play) => string.Join(' ', Parts.Where(part => play.OnDisplay(part).IsActive));
}

/*
 * Measures how long the same stretch of game takes when it is stepped frame by frame and when it
 * is driven by pictures at some rate. Both ways are functions that move a playthrough on and
 * return the seconds that passed, and SecondsUntil adds these up until a condition holds. The two
 * sums may differ by one picture's time at most. The curtain has no frames of its own, so it is
 * compared with its stated durations instead.
 */
namespace Vortello.Desktop.Tests;

/// <summary>The window runs the game on a real clock. Here that clock moves on by one picture's time, as a screen would.</summary>
public sealed class FrameRateTests
{
    const int MostSeconds = 240;

    public static readonly TheoryData<int> Rates = [30, 60, 144];

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_race_from_the_countdown_to_the_finish_lasts_as_long_at_any_rate_of_pictures(int rate)
    {
        var inFrames = SecondsUntilFinished(StartedRace(), OneFrame);
        var inPictures = SecondsUntilFinished(StartedRace(), Pictures(rate));

        // The upper bound lies below the limit at which SecondsUntil gives up. Without it, two
        // races that never finished would agree perfectly.
        Assert.InRange(inFrames, 20, MostSeconds - 1);
        Assert.Equal(inFrames, inPictures, tolerance: 1.0 / rate);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_home_screen_s_tips_move_on_as_often_at_any_rate_of_pictures(int rate)
    {
        var inFrames = SecondsUntilTheTipChanges(MenuPlay.AtHome(), OneFrame);
        var inPictures = SecondsUntilTheTipChanges(MenuPlay.AtHome(), Pictures(rate));

        Assert.InRange(inFrames, 1, MostSeconds - 1);
        Assert.Equal(inFrames, inPictures, tolerance: 1.0 / rate);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_curtain_between_two_scenes_takes_as_long_at_any_rate_of_pictures(int rate)
    {
        var overlay = new Overlay(GameContent.Setup.Resources) { Curtain = 0 };
        // Closing must come first, as it leaves the curtain at 1, from where the opening starts.
        var closing = SecondsOfFading(overlay, rate, isClosing: true, until: 1);
        var opening = SecondsOfFading(overlay, rate, isClosing: false, until: 0);

        Assert.Equal(Overlay.CloseSeconds, closing, tolerance: 1.0 / rate);
        Assert.Equal(Overlay.OpenSeconds, opening, tolerance: 1.0 / rate);
    }

    static double OneFrame(Playthrough play)
    {
        play.Step();
        return GameTime.FrameSeconds;
    }

    /// <summary>Shows pictures at that rate, and runs the frames that each picture's time asks for.</summary>
    static Func<Playthrough, double> Pictures(int rate)
    {
        // One runner must serve the whole run, because a picture rarely lasts a whole number of
        // frames and the rest has to carry over. At 144 pictures a second many pictures run no
        // frame at all. The runner is bound to the first playthrough it is given, so each run
        // needs its own call of Pictures.
        FrameRunner? runner = null;
        return play =>
        {
            runner ??= new(play.World, new());
            runner.Advance(1.0 / rate);
            play.Clock.Advance(TimeSpan.FromSeconds(1.0 / rate));
            return 1.0 / rate;
        };
    }

    /// <summary>The tap that ends the fly-by starts the countdown.</summary>
    static Playthrough StartedRace()
    {
        var play = RaceSetup.Alone(TrackIds.MysticDesert).Open();
        play.World.IsWatched = true;
        return play.Tap(Vector2.Zero);
    }

    static double SecondsUntilFinished(Playthrough race, Func<Playthrough, double> play)
    {
        var endScreen = race.The<HotPoints>().endUi;
        return SecondsUntil(race, play, () => endScreen.IsShown);
    }

    static double SecondsUntilTheTipChanges(Playthrough menu, Func<Playthrough, double> play)
    {
        var tip = menu.The<MainBars>().infs.First;
        // The text is noted before any time passes, so that the first change is the one that is
        // timed.
        var first = tip.Text;
        return SecondsUntil(menu, play, () => tip.Text != first);
    }

    static double SecondsUntil(Playthrough game, Func<Playthrough, double> play, Func<bool> condition)
    {
        var seconds = 0.0;
        while (!condition() && seconds < MostSeconds)
            seconds += play(game);

        // A fault inside the game does not throw here, so it has to be asked for, or a broken run
        // could still give a plausible time.
        Assert.Empty(game.Faults);
        return seconds;
    }

    static double SecondsOfFading(Overlay overlay, int rate, bool isClosing, float until)
    {
        var pictures = 0;
        // The exact comparison relies on Fade stopping precisely at 0 or 1. If it did not, the
        // count would end after ten seconds and the duration would be wrong.
        for (; overlay.Curtain != until && pictures < rate * 10; pictures++)
            overlay.Fade(1f / rate, isClosing);

        return (double)pictures / rate;
    }
}

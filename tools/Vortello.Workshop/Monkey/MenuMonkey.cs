/*
 * Plays the menu with random input from seeded dice until enough actions are done or a fault turns
 * up. Run picks a habit by weight, lets a random pause pass and at intervals demands a way home.
 * The habits move the game on through Pass, which has the watchman look for a fault after each
 * frame. The field fault is the shared stop signal: once it is set, Pass plays no more frames, the
 * loops end, and the first fault is the one reported, followed by the last actions.
 */
namespace Vortello.Workshop;

/// <summary>
/// Taps, drags and presses the back key all over the menu, as fast and as senselessly as a toddler. It knows no page: it goes
/// for whatever can be touched. Every so often it must be able to get back to the home screen.
/// </summary>
public sealed class MenuMonkey
{
    public const int ActionsPerRound = 2000;

    /// <summary>
    /// A round of 2000 actions goes home 8 times. One of 600 does so after 250 and 500, and once
    /// more at its end.
    /// </summary>
    const int ActionsBetweenHomecomings = 250;
    const int MostStepsHome = 40;
    const int ActionsRemembered = 10;

    /// <summary>The frames between two actions: often too few for an animation to end.</summary>
    static readonly int[] Pauses = [0, 0, 1, 3, 6, 9, 12, 16, 24, 40, 60];

    readonly int seed;
    readonly Dice dice;
    readonly PretendNetwork network = new();
    readonly MenuWatchman watchman = new();
    readonly Queue<string> lastActions = [];
    readonly Playthrough play;
    readonly (int Weight, Action Act)[] habits;
    string? fault;
    int races, restarts;
    long frames;

    /// <summary>
    /// The dice start from the complement of the seed, so 5 gives -6 and they differ from the seed
    /// that the game gets. The setup is handed the same dice, so an extra draw anywhere changes
    /// everything that follows for a given seed.
    /// </summary>
    public MenuMonkey(int seed)
    {
        (this.seed, dice) = (seed, new(~seed));
        play = new(MonkeyGame.Setup(seed, dice, network, raced: () => races++)) { StopsAtFault = false };
        habits =
        [
            (110, TapSomething),
            (16, TapTwice),
            (20, () => Drag(Anywhere(), offset: default, "tap")),
            (16, () => Drag(Anywhere(), new(dice.Between(-700, 700), dice.Between(-400, 400)), "drag")),
            (22, PressBackButRarelyQuit),
            (6, Scroll),
            (6, () => Pass(dice.Next(120, 400), "wait")),
            (2, () => network.IsReachable = dice.Chance(0.7f)),
            (1, () => play.Clock.Advance(TimeSpan.FromHours(dice.Next(1, 30)))),
        ];
    }

    public MonkeyReport Run(int actions = ActionsPerRound)
    {
        var done = 0;
        Pass(1);
        while (done < actions && fault is null)
        {
            ChooseHabit()();
            Pass(dice.Pick(Pauses));
            if (++done % ActionsBetweenHomecomings == 0 || done == actions)
                GoHome();
        }

        return new(seed, done, frames, races, restarts, [.. watchman.Visited], fault is null ? [] : [fault, .. lastActions]);
    }

    /// <summary>
    /// The roll is lowered by each weight in turn until it falls below zero. With 115, the first
    /// habit leaves 5 and the second, of weight 16, leaves -11, so TapTwice is chosen. The weights
    /// need no particular sum, as the roll is drawn from their total.
    /// </summary>
    Action ChooseHabit()
    {
        var roll = dice.Next(habits.Sum(habit => habit.Weight));
        return habits.First(habit => (roll -= habit.Weight) < 0).Act;
    }

    /// <summary>By the back key, and by taps where that alone doesn't lead on.</summary>
    void GoHome()
    {
        // Every fifth step, from step 4 on, is a random tap, for pages that the back key can't
        // close. Each step first waits for a second's worth of frames, so that an animation can
        // end before the screen is judged.
        for (var step = 0; step < MostStepsHome && fault is null; step++)
        {
            Pass(GameTime.FramesPerSecond);
            if (play.IsAtHome())
                return;

            if (step % 5 == 4)
                TapSomething();
            else
                PressBack();
        }

        // Keeps a fault that has already ended the loop, and blames the missing way home only if
        // there was none.
        fault ??= $"There is no way home from [{string.Join(", ", play.OpenPages())}].";
    }

    Vector2 Anywhere() => new(dice.Between(0, Screen.Logical.Width), dice.Between(0, Screen.Logical.Height));

    /// <summary>
    /// With nothing to touch this does nothing, and the round goes on with its pause.
    /// </summary>
    void TapSomething()
    {
        if (play.Touchables().ToList() is not [_, ..] within)
            return;

        var target = dice.Pick(within);
        Drag(target.Get<TouchArea>().MiddleOnScreen(), offset: default, $"tap {target}");
    }

    void TapTwice()
    {
        TapSomething();
        TapSomething();
    }

    /// <summary>
    /// Without an offset the finger moves once on the spot, which makes a tap. Otherwise it goes in
    /// equal parts and lands exactly on the full offset: 600 in 3 steps is 200, 400, 600. Press,
    /// moves and release each get a frame of their own, so the game sees them one after another.
    /// </summary>
    void Drag(Vector2 from, Vector2 offset, string what)
    {
        var steps = offset == default ? 1 : dice.Next(2, 12);
        play.World.Touchscreen.Press(from);
        Pass(1, $"{what} at {from.X:F0},{from.Y:F0}");
        for (var step = 1; step <= steps; step++)
        {
            play.World.Touchscreen.Move(from + offset * step / steps);
            Pass(1);
        }

        play.World.Touchscreen.Release();
        Pass(1);
    }

    void Scroll()
    {
        play.World.Touchscreen.Scroll(dice.Next(-3, 4));
        Pass(1, "scroll");
    }

    // Time spent starting again is time not spent deep in the pages.
    void PressBackButRarelyQuit()
    {
        if (!play.IsAtHome() || dice.Chance(0.2f))
            PressBack();
    }

    void PressBack()
    {
        var key = dice.Pick([Key.Escape, Key.Backspace]);
        // Has to be read before the key goes down, because the press itself may open or close
        // something. It decides whether quitting was legitimate.
        var showedOnlyHome = play.Page(PageNames.HomeRewards).IsShown && play.OpenPages() is [] && !play.ShowsAdvert();
        play.World.Keys.Press(key);
        Pass(1, "back");
        play.World.Keys.Release(key);
        if (!play.World.WantsToQuit || fault is not null)
            return;

        if (showedOnlyHome)
            Restart();
        else
            fault = "The back key quit the game while the home screen wasn't in front.";
    }

    void Restart()
    {
        restarts++;
        // A restart that throws this exception becomes the round's fault, so the report still
        // comes out with its seed and last actions.
        try
        {
            play.Restart();
        }
        catch (InvalidOperationException damage)
        {
            fault = damage.Message;
        }
    }

    void Pass(int count, string? action = null)
    {
        // The action is noted before its frames are played, so the one that sets off a fault is
        // already in the list.
        if (action is not null && fault is null)
        {
            lastActions.Enqueue($"{frames}: {action}");
            if (lastActions.Count > ActionsRemembered)
                lastActions.Dequeue();
        }

        // The frame that shows a fault is still counted, and none is played after it.
        for (var frame = 0; frame < count && fault is null; frame++, frames++)
        {
            play.Step();
            fault = watchman.FindFault(play);
        }
    }
}

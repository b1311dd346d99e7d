using static Vortello.Game.RaceUiNames;

namespace Vortello.Content;

/// <summary>What a mission shows in place of the standings: a clock, or a bar that fills toward three stars.</summary>
static class MissionGauges
{
    /// <summary>The knob with the count travels this far.</summary>
    const float BarLength = 990;

    /// <summary>From its burst up to a star, so that it overlaps the bar.</summary>
    const float StarLift = 22;

    const float BurstSeconds = 1;

    public static void Add(SceneObject display)
    {
        AddClock(display.AddPill(Clock, 0, 488, 500, 124).Hidden().Travels(Way.FromAbove));

        var collected = AddBar(display, CollectBar, Tone.Gold, Icons.Coins);
        collected.Add(new WhenShown(() =>
        {
            if (RaceController.raceInfo.IsMission(MissionType.Balloons))
                collected.Get<TargetBar>().ShowGoal(Icons.Balloon);
        }));
        AddBar(display, FruitBar, Tone.Go, Icons.Fruit);
    }

    static void AddClock(SceneObject clock)
    {
        clock.AddIcon("icon", Icons.Clock, -232, 2, 160).Idles(WidgetClips.Wobble(7, 1));
        clock.AddText("sec", "", -135, 2, 68, align: TextAlign.Left).Add(new RaceTimer());

        var goal = clock.AddPill("goal", 470, 0, 400, 88);
        goal.AddStars("stars", -108, -2, 56, won: 3);
        var target = goal.AddText("txt", "", 84, 2, 38).Tinted(Palette.Gold).Get<Label>();
        goal.Add(new WhenShown(() => target.Text = RaceTimer.Write(RaceController.raceInfo.Target)));
    }

    static SceneObject AddBar(SceneObject display, string name, Tone tone, Picture goal)
    {
        var bar = display.AddGroup(name, 0, 496).Hidden().Travels(Way.FromAbove).With(new TargetBar());
        var groove = bar.AddPill("down", 0, 0, BarLength + 22, 76);
        groove.AddShape("up", "bar", tone, 0, 0, BarLength, 56).Get<Image>().Fill = 0;
        groove.AddIcon("left", goal, -610, 0, 124).Tilted(8).Idles(WidgetClips.Bob(5));
        groove.AddIcon("right", goal, 630, 8, 124).Tilted(-8).Idles(WidgetClips.Bob(5));

        foreach (var (index, fill) in TargetBar.stars.Append(1).Index())
            AddStar(bar, index, (fill - 0.5f) * BarLength);
        bar["s0"].AddTemplate("burst", DressBurst);
        bar["s2"].AddText("txt", "", 52, -74, 52).Tinted(Palette.Gold);

        var knob = bar.AddBadge("cnt", "0", Tone.Plain, -BarLength / 2, 0, 116);
        knob.AddIcon("tick", Icons.Tick, 0, 2, 62).Hide();
        return bar;
    }

    // A star hangs below the bar, where the rules put its burst. Its clip waits, switched off, until it is won.
    static void AddStar(SceneObject bar, int index, float x)
    {
        var (place, isLast) = (TargetBar.BurstPlaces[index], index == TargetBar.stars.Count);
        var (star, size) = (bar.AddGroup($"s{index}", x - place.X), isLast ? 120 : 100);
        star.AddIcon("empty", Icons.Star(Tone.Grey), place.X, place.Y + StarLift, size);
        star.AddIcon("gold", Icons.Star(Tone.Gold), place.X, place.Y + StarLift, size).Opacity = 0;

        var won = new Clip(0.6f).Fade("gold", (0, 0), (0.05f, 1)).Scale("gold", (0, 2.4f), (0.6f, 1.1f, Ease.Spring));
        star.Animate(isLast ? won.Show("../cnt/tick") : won).Enabled = false;
    }

    // It hides itself, or it would go off again after each pause.
    static void DressBurst(SceneObject burst) => burst
        .With(new ParticleEmitter(Bursts.Stars) { PlaysWhenShown = true })
        .With(new AudioSource { Clip = Sounds.ResultStar, Volume = 0.6f, PlaysWhenShown = true })
        .With(new SetStain())
        .Animate(new Clip(BurstSeconds).EndingWith(nameof(SetStain.iClose)));
}

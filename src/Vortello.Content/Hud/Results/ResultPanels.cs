/*
 * Builds the four result panels, cup, mission, online and training, before the outcome is known.
 * AddFrame gives each one its hidden group, party and frame; parts that suit only a win or a loss
 * are marked with OnlyIf, and what depends on the race itself is filled in when the panel or part
 * is shown. The cup and mission panels leave their stars and prize to PrizeArea, and the online
 * panel leaves its emoji to EmojiExchange.
 */
using static Vortello.Content.ResultScreen;
using static Vortello.Game.ResultNames;

namespace Vortello.Content;

/// <summary>The panel of each mode. All are built for a win, and the rules change the heading of one that was lost.</summary>
static class ResultPanels
{
    /// <summary>
    /// Comes to 416, just above the frame's top edge at 410. Children of a heading are placed
    /// relative to it, so HeadingY is subtracted wherever a position is meant from the panel's
    /// middle.
    /// </summary>
    const float HeadingY = Height / 2 + 6;

    public static void AddAll(SceneObject screen)
    {
        AddCup(screen);
        AddMission(screen);
        AddOnline(screen);
        AddTraining(screen);
    }

    static void AddCup(SceneObject screen)
    {
        const float trophyX = -236, trophyY = -30;
        var panel = AddFrame(screen, CupPanel, Tone.Gold);
        // RacerMood sits on the screen and plays its tune once when it starts. This has it play
        // again as the cup panel comes up.
        panel.With(new WhenShown(() => screen.Send(nameof(RacerMood.PlayTune))));
        panel.AddSunburst("rays", trophyX, trophyY + 20, 760).OnlyIf(won: true);

        var heading = panel.AddHeading("YOU WON A CUP!", Tone.Red, HeadingY);
        // The offset of -30 - 416 = -446 from the heading puts the trophy at -30 in the panel, in
        // front of the rays.
        heading.AddIcon("imge", Trophies.Of(0, Tone.Gold), trophyX, trophyY - HeadingY, 490)
            .WithStates(states => states.Add("lift", Lift(), then: WidgetStates.Rest).BeginIn("lift")).Idles(WidgetClips.Bob(8))
            .AddBurst("glints", Bursts.Twinkles(360, 440));
        // The second burst goes off at -230, close to the trophy's own -236, and not at the prize.
        PrizeArea.Fill(panel.AddGroup(CupPrizeArea), stars: new(255, 90), 146, prize: new(235, -160), encore: new(-230, -160));

        var advice = panel.AddGroup("advice").OnlyIf(won: false);
        // The podium waits until the advice is shown, since it needs the trophy of the race that
        // was run.
        advice.With(new WhenShown(() => AddPodium(advice)));
        advice.AddParagraph("txt", "The best three win a cup. You can do it next time!", 0, -262, 800, 140, size: 44);
    }

    /// <summary>The three trophies that were to be had, on their steps.</summary>
    static void AddPodium(SceneObject parent)
    {
        // The winner stands in the middle, with second place on the left and third on the right.
        foreach (var (place, x) in ((float[])[0, -270, 270]).Index())
        {
            // The steps are 190, 154 and 118 high. Half the height minus 170 puts the foot of each
            // at -170, and the cup's offset also starts from half the height, so it rises and
            // falls with its step.
            var height = 190 - 36 * place;
            var step = parent.AddCard("step", place == 0 ? Tone.Red : Tone.Plain, x, height / 2f - 170, 270, height);
            step.AddText("place", $"{place + 1}", 0, 10, 60);
            step.AddIcon("cup", Trophies.Of(RaceController.raceInfo.TrophyId, Trophies.Metals[place]), 0, height / 2f + 112, 270);
        }
    }

    static void AddMission(SceneObject screen)
    {
        const float goalY = -96;
        var panel = AddFrame(screen, MissionPanel, Tone.Plain);
        panel.AddSunburst("rays", 0, 90, 760).OnlyIf(won: true);

        var goal = panel.AddPill("goal", 40, goalY, 800, 100).AddText("txt", "", 40, 0, 42, 640).Get<Label>();
        // Read when the panel is shown, because raceInfo describes the current race and the panel
        // is built beforehand.
        panel.With(new WhenShown(() => goal.Text = GoalOf(RaceController.raceInfo)));
        panel.AddHeading("MISSION DONE!", Tone.Red, HeadingY).AddIcon("imge", Icons.Flag, -350, goalY + 6 - HeadingY, 170)
            .AddIcon(Tick, Icons.Tick, 56, -46, 96).Tinted(Palette.Green).Idles(WidgetClips.Stamp(0.4f));

        panel.AddParagraph("advice", "Have another go!", 0, -256, 800, 120, size: 56).OnlyIf(won: false);
        PrizeArea.Fill(panel.AddGroup(MissionPrizeArea), stars: new(0, 120), 220, prize: new(0, -262), encore: new(50, -60));
    }

    static string GoalOf(RaceRecord race) => MissionTable.GetDecriptionType(new(race.MissionType, race.Target));

    static void AddOnline(SceneObject screen)
    {
        var panel = AddFrame(screen, OnlinePanel, Tone.Cyan);
        panel.AddHeading("YOU WIN!", Tone.Red, HeadingY);
        var bar = panel.AddGroup("ups", 0, 70).AddGroup("bar");
        AddEntry(bar, "ip", Tone.Go, -270, isPlayer: true);
        // Hide applies to what AddEntry returns, the opponent's flag and the name text under it.
        // The card and the portrait stay in view.
        AddEntry(bar, "op", Tone.Orange, 270, isPlayer: false).Hide();
        bar.AddSticker("versus", "VS", Tone.Red, 0, 0, 170);
        // The faces share the entries' x of 270 to either side. The bar at 70 plus the portrait at
        // 50 makes 120, so the bubbles sit almost exactly over the portraits; move them together.
        EmojiExchange.AddTo(panel, playerFace: new(-270, 125), opponentFace: new(270, 125));
    }

    /// <summary>
    /// Builds a racer's card and, as its sibling, the flag that carries the given name. The
    /// portrait is looked up when the card is shown, from the saved line-up, which must hold the
    /// player at index 0 and the opponent at 1.
    /// </summary>
    static SceneObject AddEntry(SceneObject bar, string name, Tone tone, float x, bool isPlayer)
    {
        var card = bar.AddCard($"{name}Card", tone, x, 0, 390, 380);
        var portrait = card.AddIcon("portrait", null, 0, 50, 250).Get<Image>();
        card.With(new WhenShown(() =>
            portrait.Picture = KartPictures.Portraits[bar.Scene.World.Preferences.Get(Saved.LineUpRacers)[isPlayer ? 0 : 1]]));
        card.AddPill("plate", 0, -114, 350, 84);
        // The player's trophy shows on a win and the opponent's on a loss, so just one of the two
        // is seen.
        card.AddIcon("trophy", Icons.Trophy(Tone.Gold), 160, 160, 150).Tilted(-14).Pops(0.5f).OnlyIf(won: isPlayer);

        var flag = bar.AddIcon(name, Icons.Flag, x - 150, 160, 150);
        // The text hangs from the flag but lands on the plate: x - 150 + 150 = x, and 160 - 274 =
        // -114.
        flag.AddText("txt", "", 150, -274, 40, 310);
        return flag;
    }

    static void AddTraining(SceneObject screen)
    {
        var panel = AddFrame(screen, RaceUiNames.TrainingResult, Tone.Go).Tagged("0");
        // Both the passed and the failed group are built, and the outcome decides which one shows.
        // The heading and its button belong to neither, so they serve both.
        var passed = panel.AddGroup("passed").OnlyIf(won: true);
        passed.AddSunburst("rays", 0, 60, 740);
        passed.AddWreath(Tone.Go, apart: 400, y: 40, height: 400).Pops(0.3f);
        passed.AddIcon("medal", Icons.Medal(Tone.Gold), 0, 70, 400).Idles(WidgetClips.Stamp(0.5f))
            .AddBurst("glints", Bursts.Twinkles(300, 300));
        passed.AddParagraph("txt", "You are ready to race!", 0, -262, 880, 120, size: 56);

        var failed = panel.AddGroup("failed").OnlyIf(won: false);
        failed.AddIcon("gift", Icons.Gift, -260, 70, 280).Idles(WidgetClips.Wobble());
        failed.AddIcon("then", Icons.Right, 0, 70, 170).Tinted(Palette.Gold).Idles(Nudge());
        failed.AddIcon("rocket", Icons.Rocket, 260, 70, 280).Idles(WidgetClips.Bob());
        failed.AddParagraph("txt", "Drive into a gift box, then fire the rocket!", 0, -220, 800, 170, size: 50);

        // The menu sends a player who hasn't passed straight back into the training.
        panel.AddHeading("WELL DONE!", Tone.Red, HeadingY)
            .AddButton("800", "CONTINUE", Tone.Go, 0, FootY - Y - HeadingY, 560, 156).Shines()
            .LeavesBy(screen, ResultButton.Home, Key.Enter);
    }

    static SceneObject AddFrame(SceneObject screen, string name, Tone tone)
    {
        var panel = screen.AddGroup(name, X, Y).Hidden().Pops();
        // Undoes the panel's offset, so that the party covers the screen from its centre.
        panel.AddGroup("screen", -X, -Y).AddParty().OnlyIf(won: true);
        panel.AddPanel("frame", tone, 0, 0, Width, Height);
        return panel;
    }

    /// <summary>Leans toward what comes next, so that the two pictures read as one thing after the other.</summary>
    static Clip Nudge() => new Clip(0.8f, loops: true).Move("", (0, 0, 0, 0), (0.3f, 24, 0, 0, Ease.Out), (0.8f, 0, 0, 0));

    /// <summary>
    /// The trophy has no size until 0.2 s, then springs up while it turns back from 40 degrees to
    /// upright. It is the picture's first state and gives way to rest, where the bobbing takes
    /// over.
    /// </summary>
    static Clip Lift() => new Clip(1)
        .Scale("", (0.2f, 0), (1, 1, Ease.Spring))
        .Turn("", (0.2f, 0, 0, 40), (1, 0, 0, 0, Ease.Spring));
}

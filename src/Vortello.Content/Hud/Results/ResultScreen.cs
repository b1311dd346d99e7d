using static Vortello.Game.ResultNames;

namespace Vortello.Content;

/// <summary>All that follows a race. It keeps to the right of the screen, and leaves the left to the racer.</summary>
static class ResultScreen
{
    /// <summary>The middle of the panels, and their size.</summary>
    public const float X = 400, Y = 30, Width = 1080, Height = 820;

    /// <summary>The line on which the buttons stand, or the hint to tap.</summary>
    public const float FootY = -468;

    /// <summary>Thrown up round the kart, in track units.</summary>
    static readonly ParticleStyle KartConfetti = Bursts.Confetti with
    {
        Burst = 70,
        PerSecond = 46,
        Seconds = 2.8f,
        Birthplace = new(420, 60, 420),
        Velocity = new(0, 520, 0),
        Scatter = 300,
        Drag = 1.9f,
        Gravity = 230,
        Size = 15,
        FadesTo = Colour.White,
    };

    /// <param name="ui">The root of the race's interface.</param>
    /// <param name="manager">Carries the race controller.</param>
    /// <param name="player">The player's root.</param>
    public static SceneObject Add(SceneObject ui, SceneObject manager, SceneObject player)
    {
        var screen = ui.AddGroup(RaceUiNames.EndScreen).Hidden();
        FinishBanners.Add(screen, board: StandingsBoard.Add(screen));
        ResultPanels.AddAll(screen);
        screen.Add(new RaceEndUi
        {
            confetti = ui.Scene.Add("confetti").Hidden().With(new ParticleEmitter(KartConfetti) { PlaysWhenShown = true }),
            racer = player,
            nextbtnxt = AddButtons(screen)[Buttons.Face]["txt"].Get<Label>(),
            imanager = manager,
            bux = screen.Add(new AudioSource()),
            ssp = Sounds.ResultTap,
        });
        return screen.With(new RacerMood { Player = player });
    }

    /// <summary>Makes a button of the kit report a code to the end screen.</summary>
    public static SceneObject LeavesBy(this SceneObject button, SceneObject screen, string code, Key? shortcut = null) =>
        button.Tagged(code).With(new ResultButton { sendup = screen, Shortcut = shortcut })
            .Pressable(nameof(ResultButton.ItemUp), letsGoByItself: true);

    /// <summary>Adds the row of buttons, and returns the first.</summary>
    static SceneObject AddButtons(SceneObject screen)
    {
        var row = screen.AddGroup(ButtonRow, X, FootY).Hidden().Travels(Way.FromBelow);
        row.AddRoundButton("home", Icons.Home, Tone.Plain, -390, 0, 150).LeavesBy(screen, ResultButton.Home);
        row.AddRoundButton(ReplayButton, Icons.Replay, Tone.Orange, 390, 0, 150).Hidden()
            .LeavesBy(screen, ResultButton.ReplayMission);
        return row.AddButton("first", "Next race", Tone.Go, 0, 0, 560, 156).Shines()
            .LeavesBy(screen, ResultButton.NextCupRace, Key.Enter);
    }
}

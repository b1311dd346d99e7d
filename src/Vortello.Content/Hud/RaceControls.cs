/*
 * Builds the race's touch and key controls under the display: two steering marks, the power-up
 * button and the pause button. Once they are laid out, widget states drive the power-up button:
 * the roulette clip calls methods of Acts by name at set times, the landing clip opens the orb,
 * and a click closes it. A press runs Fire, which tells Acts first and the player's car second.
 * Clips find their targets by child name, so a name given here and the path in a clip must change
 * together.
 */
using static Vortello.Game.RaceUiNames;

namespace Vortello.Content;

/// <summary>What the player presses in a race: the power-up button, the pause button and the two steering sides.</summary>
static class RaceControls
{
    public static readonly Vector2 PowerUpPlace = new(830, -370);
    public static readonly Vector2 RightMarkPlace = new(915, -50);

    /// <summary>
    /// One icon's time on the reel. The icon's fall, the swaps, the ticks and the length of the
    /// roulette are derived from it, so they stay in step when it changes.
    /// </summary>
    const float RouletteStepSeconds = 0.09f;
    const float DimMark = 0.7f;

    public static void Add(SceneObject display, SceneObject player)
    {
        AddMark(display, LeftMark, SteerSide.Left, tag: "0");
        AddMark(display, RightMark, SteerSide.Right, tag: "1");
        AddPowerUpButton(display.AddGroup(PowerUpButton, PowerUpPlace.X, PowerUpPlace.Y), player);
        display.AddRoundButton(PauseButton, Icons.Pause, Tone.Plain, 925, 482, 136).Hidden().Travels(Way.FromRight)
            .SendsName(display[".."], Key.P, Key.Escape);
    }

    static void AddMark(SceneObject display, string name, SteerSide side, string tag)
    {
        var mark = display.AddGroup(name, (int)side * RightMarkPlace.X, RightMarkPlace.Y).Tagged(tag);
        var arrow = mark.AddIcon("arrow", Pictures.Get("hud/steer"), 0, 0, 150).Tilted(side == SteerSide.Left ? 180 : 0);
        arrow.Opacity = DimMark;
        arrow.AddIcon("lit", Pictures.Get("hud/steer"), 0, 0, 150).Tinted(Palette.Gold).Opacity = 0;

        // Lifts the arrow from DimMark to full opacity and brings in its gold copy, which is
        // invisible at rest. The copy is a child of the arrow, hence the path with a slash, and
        // grows along with it.
        var lit = new Clip(0.15f).Fade("arrow", (0, 1)).Fade("arrow/lit", (0, 1))
            .Scale("arrow", (0, 1), (0.15f, 1.2f, Ease.Overshoot));
        mark.Pops().With(new BbcContoller())
            .WithState(BbcContoller.Lit, lit, blend: 0.06f)
            .WithState(BbcContoller.Unlit, Clip.Still, blend: 0.15f);
    }

    static void AddPowerUpButton(SceneObject button, SceneObject player)
    {
        var orb = button.AddGroup(Acts.Orb).Hidden().Pops().WithState(Acts.Orb, Flash());
        orb.AddSunburst("rays", 0, 0, 620);
        orb.AddBurst("twinkles", Bursts.Twinkles(340, 340));

        button.AddIcon("socket", Pictures.Get("hud/socket"), 0, 0, 290);
        var empty = button.AddIcon("empty", Icons.Gift, 0, 6, 120).Tinted(Palette.Ink, 0.45f);
        var icon = button.AddIcon(PowerUpIcon, null, 0, 8, 200).Hidden();
        icon.Add(new StandsInFor(empty));
        button.AddKeycap("key", "Space", 0, -150).Scaled(0.62f);
        button.AddGroup("tick").Add(new AudioSource { Clip = Sounds.ItemIn, Volume = 0.5f });

        var acts = button.Add(new Acts { acts = Icons.PowerUps });
        button.Travels(Way.FromRight).Touchable(340, 360)
            .WithState(Acts.TurnState, Roulette())
            .WithState(Acts.StopState, Landing(), then: WidgetStates.Rest)
            .WithState(Acts.ClickState, WidgetClips.Release().Send(0, nameof(Acts.CloseOrb)), then: WidgetStates.Rest)
            .Add(new Button(Fire) { Keys = [Key.Space], ActsOnTouch = true });

        void Fire()
        {
            acts.ThisDown();
            player.Send(nameof(MainCarDrive.ZuClickedAction));
        }
    }

    // Each icon drops through the socket, as on the reel of a slot machine.
    static Clip Roulette()
    {
        const float Seconds = Acts.RouletteLength * RouletteStepSeconds;
        // The remainder runs from 0 to 1 within a step, so the icon falls from 30 to -30 and then
        // jumps back up. At 0.135 s, one and a half steps in, it is at 0.
        var clip = new Clip(Seconds)
            .Move(PowerUpIcon, time => new(0, 30 - 60 * (time / RouletteStepSeconds % 1), 0))
            .Scale(PowerUpIcon, (0, 0.8f))
            .SendWithoutFail(Seconds, nameof(Acts.SetFinal));
        // Swaps come at 0, 0.09, 0.18 s and so on, at the very moment the icon jumps back to the
        // top. SetFinal follows one full step after the last swap.
        for (var step = 0; step < Acts.RouletteLength; step++)
        {
            clip.Send(step * RouletteStepSeconds, nameof(Acts.TurnImge), step)
                .SendTo("tick", step * RouletteStepSeconds, nameof(AudioSource.Play));
        }

        return clip;
    }

    /// <summary>
    /// OpenOrb is sent at the first instant, not 0.6 s later when the icon has settled.
    /// </summary>
    static Clip Landing() => new Clip(0.6f).Scale(PowerUpIcon, (0, 1.7f), (0.6f, 1, Ease.Spring)).Send(0, nameof(Acts.OpenOrb));

    /// <summary>
    /// The empty path stands for the object that plays the clip, here the orb with its rays and
    /// twinkles.
    /// </summary>
    static Clip Flash() => new Clip(Acts.OrbSeconds)
        .Scale("", (0, 1), (Acts.OrbSeconds, 1.6f, Ease.Out))
        .Fade("", (0, 1), (Acts.OrbSeconds, 0));
}

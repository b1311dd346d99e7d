/*
 * Builds the hidden panel that asks a new player to steer by touch or by tilt. Its buttons and
 * their keys send names to the choice group, where SetTiltTouch sits, and that group's states move
 * the highlight between the two cards. The leaving state fades the panel out and calls MeDestroy
 * at its end.
 */
namespace Vortello.Content;

/// <summary>The first thing that a new player is asked: to steer by touch, or by tilt?</summary>
public static class SteeringChoicePanel
{
    // Its buttons, below the panel.
    public const string TouchButton = "panel/touch/1";
    public const string TiltButton = "panel/tilt/0";
    public const string GoButton = "panel/11";

    const float CardOffset = 350;

    internal static void Add(SceneObject ui, SceneObject manager)
    {
        var choice = ui.AddGroup(RaceUiNames.SteeringChoice).Hidden().With(new SetTiltTouch { controller = manager });
        choice.AddDimmer(opacity: 0.45f);
        var panel = choice.AddPanel("panel", Tone.Purple, 0, 10, 1500, 860, title: "How will you steer?").Pops();

        // The slot's name and the card's code make up the path in TouchButton, so they must change
        // together.
        var touch = AddCard(panel.AddGroup("touch", -CardOffset, 10), "1", Tone.Cyan, "TOUCH", "Hold left or right");
        touch.AddImage("phone", Pictures.Get("hud/phone"), 0, 84, 460, 282);
        touch.AddIcon("hand", Icons.Hand, 0, 20, 160).Idles(TappingBothSides());

        var tilt = AddCard(panel.AddGroup("tilt", CardOffset, 10), "0", Tone.Orange, "TILT", "Lean into the bends");
        tilt.AddImage("phone", Pictures.Get("hud/phone"), 0, 84, 420, 257).Idles(Rocking());

        panel.AddButton("11", "Let's go!", Tone.Go, 0, -395, 560, 170, Icons.Flag).Shines();
        choice[TouchButton].SendsName(choice, Key.Left, Key.A);
        choice[TiltButton].SendsName(choice, Key.Right, Key.D);
        choice[GoButton].SendsName(choice, Key.Enter, Key.Space);

        // Touch is highlighted from the start, before either card is pressed.
        choice.Idles(Choosing("touch", over: "tilt"))
            .WithState(SetTiltTouch.TouchChosen, Choosing("touch", over: "tilt"), blend: 0.12f)
            .WithState(SetTiltTouch.TiltChosen, Choosing("tilt", over: "touch"), blend: 0.12f)
            .WithState(
                SetTiltTouch.Leaving,
                WidgetClips.Go(Way.Fade).EndingWith(nameof(SetTiltTouch.MeDestroy)),
                blend: WidgetClips.GoSeconds);
    }

    /// <returns>The card's face.</returns>
    static SceneObject AddCard(SceneObject slot, string code, Tone tone, string title, string advice)
    {
        var face = slot.AddCardButton(code, tone, 0, 0, 620, 570)[Buttons.Face];
        face.AddText("title", title, 0, -128, 64);
        face.AddText("advice", advice, 0, -206, 34, width: 560);
        // The tick hangs from the slot and not from the face, because Choosing looks for it at
        // "panel/touch/chosen".
        slot.AddShape("chosen", "round", Tone.Go, 270, 250, 130, 130).Hidden().Pops().AddIcon("tick", Icons.Tick, 0, 6, 80);
        return face;
    }

    static Clip Choosing(string chosen, string over) =>
        Clip.Still.Show($"panel/{chosen}/chosen").Scale($"panel/{chosen}", (0, 1.04f)).Scale($"panel/{over}", (0, 0.88f));

    /// <summary>
    /// The hand rests at -110 until 0.8 and at 150 from 1.2 to 2. The press repeats every 1.2 and
    /// is held from 0.15 to 0.65, so both presses fall while the hand is still.
    /// </summary>
    static Clip TappingBothSides() => new Clip(2.4f, loops: true)
        .Move("", (0, -110, 0, 0), (0.8f, -110, 0, 0), (1.2f, 150, 0, 0), (2, 150, 0, 0), (2.4f, -110, 0, 0))
        .Scale("", time => Keyframe.ValueAt([(0, 1), (0.15f, 0.82f), (0.65f, 0.82f), (0.8f, 1)], time % 1.2f));

    /// <summary>
    /// The sine takes degrees: 150 times 2.4 is 360, one whole swing, so the loop joins without a
    /// jump.
    /// </summary>
    static Clip Rocking() => new Clip(2.4f, loops: true).Turn("", time => new(0, 0, 16 * Angles.Sin(150 * time)));
}

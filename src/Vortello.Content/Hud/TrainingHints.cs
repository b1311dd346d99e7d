/*
 * Builds the hints of the training race under one hidden guide group, and adds the two components
 * that run them. TrainingCourse follows the car along the road and sends TurnLeft or TurnRight to
 * the guide, where EducationManage also sits; it shows the gift card and the praise itself. It
 * looks up the touch and tilt hints by name under the guide, so their names and their place in the
 * tree matter.
 */
namespace Vortello.Content;

/// <summary>The hints of the training race. Each is a strip under the kart that says what to do, and with which keys.</summary>
static class TrainingHints
{
    /// <summary>A card lies along the foot of the screen, clear of the kart, the road ahead and the sights.</summary>
    const float CardY = -498, CardWidth = 1320, CardHeight = 150;

    /// <summary>
    /// Measured from the middle of the card, whose left edge is at -660, so an icon stands 90
    /// inside it.
    /// </summary>
    const float IconX = -570;

    /// <param name="start">How far along the road the training begins.</param>
    public static void Add(SceneObject display, SceneObject player, Road road, float start)
    {
        // TrainingCourse reaches the place, lap and progress panels through this group's parent,
        // so the guide must stay directly under the display.
        var guide = display.AddGroup(RaceUiNames.TrainingGuide).Hidden();
        var touch = guide.AddGroup(EducationManage.TouchHint).Hidden();
        AddTouchHint(touch.AddGroup(EducationManage.RightHand), SteerSide.Right);
        AddTouchHint(touch.AddGroup(EducationManage.LeftHand), SteerSide.Left);
        AddTiltHint(guide.AddGroup(EducationManage.TiltHint).Hidden());

        var rocket = AddCard(guide, EducationManage.RocketHint, Tone.Red, "Fire your rocket!").Hidden();
        rocket.AddIcon("icon", Icons.Rocket, IconX, 22, 170).Idles(WidgetClips.Wobble(10, 1.2f));
        rocket.AddText("press", "Press", 180, 8, 40);
        rocket.AddKeycap("key", "Space", 355, 6).Scaled(0.8f).Idles(Pressing());
        rocket.AddText("or", "or tap", 538, 8, 36);

        var gift = AddCard(guide, "gift", Tone.Purple, "Grab a gift box!").Hidden();
        gift.AddIcon("icon", Icons.Gift, IconX, 22, 170).Idles(WidgetClips.Wobble(10, 1.2f));
        gift.AddText("advice", "Drive through one", 380, 8, 38);

        // The finger hangs from the display, so it doesn't depend on the guide being shown. Its
        // place is reckoned from PowerUpPlace and moves with it.
        var finger = display.AddGroup("fgr", RaceControls.PowerUpPlace.X - 190, RaceControls.PowerUpPlace.Y + 110).Hidden();
        finger.Pops().Tilted(-120).AddIcon("hand", Icons.Hand, 0, 0, 220).Idles(Jabbing());

        var teacher = guide.Add(new EducationManage { racer = player, fgr = finger });
        guide.Add(new TrainingCourse(road, start) { Guide = teacher, GiftHint = gift, Praise = AddPraise(guide) });
    }

    static void AddTouchHint(SceneObject hint, SteerSide side)
    {
        // The side's number is used as a sign, so Left and Right need opposite values to mirror
        // the glow and the hand.
        var toward = (int)side;
        hint.AddImage("glow", Pictures.Get("hud/side-glow"), toward * 824, 0, 400, Screen.Logical.Height)
            .Tilted(side == SteerSide.Left ? 180 : 0).Tinted(Palette.Gold, 0.6f).Idles(WidgetClips.Blink());
        hint.AddIcon("hand", Icons.Hand, toward * RaceControls.RightMarkPlace.X + 14, RaceControls.RightMarkPlace.Y - 96, 220)
            .Pops().Idles(Pressing());
        AddSteeringCard(hint, "card", side, "Steer")
            .AddIcon("icon", side == SteerSide.Left ? Icons.Left : Icons.Right, IconX + 10, 8, 120)
            .Tinted(Palette.Gold).Idles(Nudging(toward));
    }

    static void AddTiltHint(SceneObject hint)
    {
        AddLean(EducationManage.LeanRight, SteerSide.Right);
        AddLean(EducationManage.LeanLeft, SteerSide.Left);

        void AddLean(string state, SteerSide side)
        {
            // The sign of the side leans the phone 24 degrees one way or the other, and the clip
            // holds it there from 0.4 to 1.1.
            var lean = -(int)side * 24;
            AddSteeringCard(hint, state, side, "Tilt").Hidden().AddImage("phone", Pictures.Get("hud/phone"), IconX, 20, 210, 128)
                .Idles(new Clip(1.4f, loops: true).Turn("", (0, 0), (0.4f, 0, 0, lean), (1.1f, 0, 0, lean), (1.4f, 0)));
            // The state bears the name of its card and shows just that one, as both are built
            // hidden.
            hint.WithState(state, Clip.Still.Show(state));
        }
    }

    /// <summary>
    /// The card comes back without a picture, and the caller puts its own at or near IconX.
    /// </summary>
    static SceneObject AddSteeringCard(SceneObject hint, string name, SteerSide side, string verb)
    {
        var (word, arrow, letter) = side == SteerSide.Left ? ("left", "←", "A") : ("right", "→", "D");
        var card = AddCard(hint, name, Tone.Plain, $"{verb} {word}!");
        card.AddText("hold", "Hold", 170, 8, 40);
        card.AddKeycap("arrow", arrow, 310, 6).Scaled(0.95f).Idles(Pressing());
        card.AddText("or", "or", 420, 8, 40);
        card.AddKeycap("letter", letter, 530, 6).Scaled(0.95f).Idles(Pressing());
        return card;
    }

    static SceneObject AddCard(SceneObject parent, string name, Tone tone, string order)
    {
        var card = parent.AddCard(name, tone, 0, CardY, CardWidth, CardHeight).Travels(Way.FromBelow);
        card.Add(Chime(Sounds.OpenBox));
        card.AddText("order", order, -200, 10, 62, width: 530);
        return card;
    }

    static SceneObject AddPraise(SceneObject guide)
    {
        // SetStain sits on the same object as the clip, which calls its iClose at 1.4, well after
        // the sticker has settled at 0.5.
        var praise = guide.AddGroup("praise", -440, -170).Hidden().With(new SetStain()).With(Chime(Sounds.TapUnlocked));
        praise.AddBurst("stars", Bursts.Stars);
        praise.AddSticker("sticker", "Great!", Tone.Go, 0, 0, 270);
        praise.Animate(new Clip(1.4f).Scale("sticker", (0, 0), (0.5f, 1, Ease.Spring)).EndingWith(nameof(SetStain.iClose)));
        return praise;
    }

    static AudioSource Chime(SoundClip clip) => new() { Clip = clip, Volume = 0.7f, PlaysWhenShown = true };

    /// <summary>
    /// The key is held down from 0.15 to 0.75 and is back at full size by 0.9, so the loop restarts
    /// without a jump.
    /// </summary>
    static Clip Pressing() => new Clip(1.1f, loops: true).Scale("", (0, 1), (0.15f, 0.84f), (0.75f, 0.84f), (0.9f, 1));

    static Clip Jabbing() => WidgetClips.Bob(26, 0.6f);

    static Clip Nudging(int toward) => new Clip(0.7f, loops: true).Move("", (0, 0), (0.25f, toward * 30, 0, 0), (0.7f, 0));
}

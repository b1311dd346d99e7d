/*
 * Builds the lobby, whose clips call SetOnlineRace and OnlineBackDown by method name at set times.
 * Showing the opponent's flag starts the meeting: the arena welcomes the opponent, and the versus
 * sign and rematch button, being under the flag, appear with it. The hit state then plays its
 * sound and ends by enabling the start button. The race starts from that button or when its
 * countdown runs out, while the rematch button plays the parting state, which goes back to
 * waiting.
 */
namespace Vortello.Content;

/// <summary>The versus card before the <see cref="VersusArena"/>: two name plates, the search and the start button.</summary>
static class LobbyPage
{
    /// <summary>How far from the middle each stand is seen, and the height of the plates below them.</summary>
    const float SideX = 600, PlateY = -460;

    /// <summary>From the middle of a plate outward to its flag, and inward to its name.</summary>
    const float FlagOffset = 260, NameOffset = 84;

    /// <summary>
    /// Both the number of digit pictures and the length of the countdown in seconds, one digit a
    /// second.
    /// </summary>
    const int CountFrom = 5;

    /// <summary>Just after the rules have shown the start button.</summary>
    const float SecondsToCountdown = 1.1f;

    /// <summary>The state in which the opponent is asked to make way for another.</summary>
    const string Parting = "part";

    /// <summary>
    /// Runs from 5 down to 1, so the index is the number of seconds gone: Digits[0] is 5 and
    /// Digits[4] is 1.
    /// </summary>
    static readonly Picture[] Digits =
        [.. Enumerable.Range(1, CountFrom).Reverse().Select(left => LetteredPictures.Of($"{left}", Tone.Gold))];

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Lobby);
        var arena = VersusArena.Add(menu.Showroom, page);
        var ups = page.AddGroup("ups");
        AddSpinner(ups);
        var bar = ups.AddGroup("bar");
        AddPlate(bar, "ip", Tone.Plain, side: -1);
        var opponent = AddPlate(bar, "op", Tone.Red, side: 1).With(new WhenShown(() => VersusArena.Welcome(arena)));

        // These come and go with the opponent's plate, but are placed from the middle of the screen.
        var meeting = opponent.Add("meeting", -opponent.LocalPosition);
        // The flag stands at x 600 + 260 = 860 and y -460 + 10 = -450, and "meeting" takes that
        // off again, so the sign's (0, 120) is just above the middle of the screen.
        AddVersusSign(meeting);
        AddRematchButton(meeting, page);

        page.AddRibbon("title", "ONLINE RACE", Tone.Purple, 0, PageFittings.TopRow - 10, 800).Travels(Way.FromAbove);
        page.AddBackButton().Reports(page, OnlineCode.Back.Text());
        // The loading cover goes under the router and not the page, so hiding the lobby does not
        // hide it. The showroom's "iPanel" must exist by now.
        page.Add(new SetOnlineRace
        {
            garage = menu.Showroom["iPanel"],
            optxt = opponent,
            controller = menu.Launcher,
            sbu = AddStartButton(page),
            ssp = (Pictures.Get("kit/button", Tone.Grey), Pictures.Get("kit/button", Tone.Go)),
            goad = menu.Router.AddLoading(SetOnlineRace.LoadingCover),
        });
        page.With(new CheckEthernet()).Travels(Way.Fade)
            .WithState(SetOnlineRace.HitState, Hit())
            .WithState(Parting, Clip.Still.Send(0, nameof(SetOnlineRace.DisSbu)).Send(0, nameof(SetOnlineRace.WaitForRace)));
    }

    /// <summary>
    /// SecondsToLand has to stay below SecondsToCountdown, or the sound would fall outside the
    /// clip.
    /// </summary>
    static Clip Hit() => new Clip(SecondsToCountdown)
        .Send(VersusArena.SecondsToLand, nameof(SetOnlineRace.HitSfx))
        .EndingWith(nameof(SetOnlineRace.EnSbu));

    /// <summary>The flag is the plate that the rules fill in. It and its name cover a board with question marks.</summary>
    static SceneObject AddPlate(SceneObject bar, string name, Tone tone, int side)
    {
        // The two name grooves must coincide for one to cover the other. On the left, the board's
        // is at -600 + 84 = -516, and the flag's at -860 + 344 = -516, both at height -450. A
        // change to one sum needs the same in the other.
        var board = bar.AddCard($"{name}Board", tone, side * SideX, PlateY, 680, 160);
        board.AddPill("groove", -side * NameOffset, 10, 440, 92).AddText("unknown", "? ? ?", 0, 0, 46);
        board.AddIcon("helmet", Icons.Helmet, side * (FlagOffset - 20), 10, 110);
        var flag = bar.AddIcon(name, OnlineSheets.Flags[0], side * (SideX + FlagOffset), PlateY + 10, 250).Travels(Way.Fade);
        flag.AddPill("groove", -side * (FlagOffset + NameOffset), 0, 440, 92);
        flag.AddText("txt", "", -side * (FlagOffset + NameOffset), 0, 46, 380);
        return flag;
    }

    static void AddVersusSign(SceneObject parent)
    {
        const float landing = VersusArena.SecondsToLand;
        var sign = parent.AddGroup("versus", 0, 120);
        sign.AddSunburst("rays", 0, 0, 700).Pops(landing);
        sign.AddIcon("bolt", Pictures.Get("online/bolt"), 0, 0, 540).Idles(WidgetClips.Stamp(landing / 2));
        sign.AddIcon("word", LetteredPictures.Of("VS", Tone.Red), 0, 0, 330).Tilted(8).Idles(WidgetClips.Stamp(landing));
    }

    static void AddRematchButton(SceneObject parent, SceneObject page)
    {
        var farewell = parent.AddBubble("bye", "Bye!", SideX, 375, 260, 150).Pops();
        // Hides the farewell at the start of each meeting, so that the last opponent's "Bye!" does
        // not greet the next.
        parent.Add(new WhenShown(farewell.Hide));
        var button = parent.AddRoundButton("other", Icons.Replay, Tone.Orange, 920, PageFittings.TopRow - 6);
        // Pops in after the same delay at which the hit state enables the start button. The
        // handler uses the button itself, so the button is stored in a variable first.
        button.Pops(SecondsToCountdown).Calls(() =>
        {
            button.Play(WidgetStates.Go);
            farewell.Show();
            page.Play(Parting);
        });
    }

    static void AddSpinner(SceneObject ups)
    {
        const float secondsPerRound = 1.6f;
        // One clockwise turn of radius 70: from (0, 70) at 0 s to (70, 0) at 0.4 s, and back at
        // the top at 1.6 s, where the loop joins up.
        var circling = new Clip(secondsPerRound, loops: true).Move("", time =>
            70 * new Vector3(Angles.Sin(360 * time / secondsPerRound), Angles.Cos(360 * time / secondsPerRound), 0));

        var spinner = ups.AddGroup("wait", SideX, 20).Pops();
        spinner.AddSunburst("rays", 0, 0, 680);
        spinner.AddIcon("globe", Pictures.Get("home/globe"), 0, 0, 340).Idles(WidgetClips.Bob());
        spinner.AddIcon("lens", Pictures.Get("online/lens"), 30, -30, 260).Idles(circling);
        spinner.AddPill("sign", 0, 250, 540, 116).Idles(WidgetClips.Pulse()).AddText("txt", "Searching...", 0, 2, 54);
    }

    static SceneObject AddStartButton(SceneObject page)
    {
        var button = page.AddGroup("sbu", 0, PlateY + 6).Hidden();
        var face = button.AddShape(Buttons.Face, "button", Tone.Go, 0, 0, 440, 190).Touchable(450, 200).Pressable().Pops()
            .Calls(() => page.Send(nameof(SetOnlineRace.GoOnlineRace)), Key.Enter);
        face.With(new HoverSwell { Face = face.AddText("txt", "START", 0, 16, 72, 340) });

        button.AddShape("dial", "badge", Tone.Night, 0, 200, 206, 206).Pops();
        button.AddIcon("count", Digits[0], 0, 202, 146)
            .Add(new OnlineBackDown { imges = Digits, sfx = page.Root[MenuSfx.ObjectName] });
        // The state belongs to the whole button and not to the digit, because its clip finds
        // "count" by name among the button's children.
        return button.WithState(SetOnlineRace.CountdownState, Countdown());
    }

    static Clip Countdown()
    {
        // The digit jumps to 1.5 times its size at each whole second and shrinks back fast: half a
        // second later it is at about 1.006.
        var clip = new Clip(CountFrom).Scale("count", time => new(1 + 0.5f * MathF.Exp(-9 * (time % 1))));
        // The step is passed as the index into Digits, so at 2 s the digit is 3.
        for (var step = 0; step < CountFrom; step++)
            clip.SendTo("count", step, nameof(OnlineBackDown.SetInText), step);
        // Both calls come at 5 s, a full second after the digit 1 appears.
        return clip.SendTo("count", CountFrom, nameof(OnlineBackDown.PlaySfx))
            .SendTo("count", CountFrom, nameof(OnlineBackDown.GoOnlineRace));
    }
}

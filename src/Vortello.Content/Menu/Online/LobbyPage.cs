namespace Vortello.Content;

/// <summary>The versus card in front of the <see cref="VersusArena"/>: two name plates, the search and the start button.</summary>
static class LobbyPage
{
    /// <summary>How far from the middle each stand is seen, and the height of the plates below them.</summary>
    const float SideX = 560, PlateY = -440;

    const int CountFrom = 5;

    /// <summary>Just after the rules have shown the start button.</summary>
    const float SecondsToCountdown = 1.1f;

    const string Parting = "part";

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Lobby);
        var arena = VersusArena.Add(menu.Showroom, page);
        var ups = page.AddGroup("ups");
        AddSpinner(ups);
        var bar = ups.AddGroup("bar");
        AddPlate(bar, "ip", Tone.Plain, -SideX);
        var opponent = AddPlate(bar, "op", Tone.Red, SideX).With(new WhenShown(() => arena.Play(VersusArena.Arrival)));
        AddVersusSign(opponent);
        opponent.AddRoundButton("other", Icons.Replay, Tone.Orange, 585, 130, 120).Pops(SecondsToCountdown)
            .Calls(() => AskForAnother(page));

        page.AddRibbon("title", "ONLINE RACE", Tone.Purple, 0, PageFittings.TopRow - 10, 800).Travels(Way.FromAbove);
        page.AddBackButton().Reports(page, OnlineCode.Back.Text());
        page.Add(new SetOnlineRace
        {
            garage = menu.Showroom["iPanel"],
            optxt = opponent,
            controller = menu.Launcher,
            sbu = AddStartButton(page),
            ssp = (Pictures.Get("kit/button", Tone.Grey), Pictures.Get("kit/button", Tone.Go)),
            goad = AddLaunchCover(menu),
        });
        page.With(new CheckEthernet()).Travels(Way.Fade)
            .WithState(SetOnlineRace.HitState, Hit())
            .WithState(Parting, Clip.Still.Send(0, nameof(SetOnlineRace.DisSbu)).Send(0, nameof(SetOnlineRace.WaitForRace)));
    }

    static Clip Hit() => new Clip(SecondsToCountdown)
        .Send(VersusArena.SecondsToLand, nameof(SetOnlineRace.HitSfx))
        .EndingWith(nameof(SetOnlineRace.EnSbu));

    static void AskForAnother(SceneObject page)
    {
        page[NamePlate.Opponent]["other"].Play(WidgetStates.Go);
        page[NamePlate.Opponent]["bye"].Show();
        page.Play(Parting);
    }

    /// <summary>The rules want the flag to be the plate itself, so the board behind it is a sibling.</summary>
    static SceneObject AddPlate(SceneObject bar, string name, Tone tone, float x)
    {
        bar.AddCard($"{name}Board", tone, x, PlateY, 640, 150).AddPill("groove", 66, 10, 440, 88);
        var flag = bar.AddIcon(name, OnlineSheets.Flags[0], x - 255, PlateY + 16, 230).Travels(Way.Fade);
        flag.AddText("txt", "", 330, -6, 44, 380);
        return flag;
    }

    /// <summary>It hangs on the opponent's plate, to come and go with it.</summary>
    static void AddVersusSign(SceneObject opponent)
    {
        var sign = opponent.AddGroup("versus", -opponent.LocalPosition.X, 90 - opponent.LocalPosition.Y);
        sign.AddSunburst("rays", 0, 0, 620).Pops(VersusArena.SecondsToLand);
        sign.AddIcon("bolt", Pictures.Get("online/bolt"), 0, 0, 600).Idles(WidgetClips.Stamp(VersusArena.SecondsToLand - 0.15f));
        sign.AddIcon("word", LetteredPictures.Of("VS", Tone.Red), 0, 0, 330).Tilted(8)
            .Idles(WidgetClips.Stamp(VersusArena.SecondsToLand));

        var bye = opponent.AddBubble("bye", "Bye!", 330, 700, 260, 150).Pops().Hidden();
        opponent.Add(new WhenShown(bye.Hide));
    }

    static void AddSpinner(SceneObject ups)
    {
        const float secondsPerRound = 1.6f;
        var spinner = ups.AddGroup("wait", SideX, 40).Pops();
        spinner.AddSunburst("rays", 0, 0, 680);
        spinner.AddIcon("globe", Pictures.Get("home/globe"), 0, 0, 340).Idles(WidgetClips.Bob());
        spinner.AddIcon("lens", Pictures.Get("online/lens"), 30, -30, 260).Idles(new Clip(secondsPerRound, loops: true)
            .Move("", time => 70 * new Vector3(Angles.Sin(360 * time / secondsPerRound), Angles.Cos(360 * time / secondsPerRound), 0)));
        spinner.AddText("txt", "Searching...", 0, 250, 60).Idles(WidgetClips.Pulse());
    }

    static SceneObject AddStartButton(SceneObject page)
    {
        var button = page.AddGroup("sbu", 0, PlateY + 10).Hidden();
        var face = button.AddShape(Buttons.Face, "button", Tone.Go, 0, 0, 380, 180).Touchable(390, 190).Pressable().Pops()
            .Calls(() => page.Send(nameof(SetOnlineRace.GoOnlineRace)), Key.Enter);
        face.AddText("txt", "START", 0, 16, 66, 300);

        Picture[] digits = [.. Enumerable.Range(0, CountFrom).Select(step => LetteredPictures.Of($"{CountFrom - step}", Tone.Gold))];
        button.AddIcon("count", digits[0], 0, 190, 200).Add(new OnlineBackDown { imges = digits, sfx = page.Root[MenuSfx.ObjectName] });
        return button.WithState(SetOnlineRace.CountdownState, Countdown());
    }

    static Clip Countdown()
    {
        var clip = new Clip(CountFrom).Scale("count", time => new(1 + 0.5f * MathF.Exp(-9 * (time % 1))));
        for (var step = 0; step < CountFrom; step++)
            clip.SendTo("count", step, nameof(OnlineBackDown.SetInText), step);
        return clip.SendTo("count", CountFrom, nameof(OnlineBackDown.PlaySfx))
            .SendTo("count", CountFrom, nameof(OnlineBackDown.GoOnlineRace));
    }

    static SceneObject AddLaunchCover(MenuFrame menu)
    {
        var cover = menu.AddPage(SetOnlineRace.LoadingCover);
        cover.AddDimmer();
        cover.AddSunburst("rays", 0, 0, 1500).Pops();
        cover.AddIcon("flag", Icons.Flag, 0, 190, 380).Pops().Idles(WidgetClips.Wobble());
        cover.AddImage("word", LetteredPictures.Of("LET'S RACE!", Tone.Gold), 0, -130).Idles(WidgetClips.Stamp());
        return cover;
    }
}

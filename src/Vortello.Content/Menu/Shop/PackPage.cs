/*
 * Builds the card pack's page once, in Add, as a tree of widgets and a set of clips, and leaves
 * the running of it to a PockManager. The clips find their widgets by path, such as "torn/strip",
 * so a widget renamed here must be renamed in them too. Control passes from clip to manager:
 * DropIn, TearOpen and ClearAway each end by calling one of its methods by name. Deal and
 * ClearAway take over where TearOpen stops, so its last poses and theirs have to agree.
 */
namespace Vortello.Content;

/// <summary>The opening of a card pack: it drops in, is torn open, deals its cards one by one, and lays them out.</summary>
static class PackPage
{
    const float PackHeight = 720, PackY = -80;
    const float CardScale = 1.55f;
    /// <summary>
    /// The moment in TearOpen when the whole pack vanishes and the torn one appears in its place.
    /// The squeeze before it is timed from it too, at 0.45 - 0.08 = 0.37 seconds.
    /// </summary>
    const float TornAt = 0.45f;
    const string Tear = "12 62 30 54 48 66 70 55 92 67 114 55 136 67 158 55 180 66 208 58";

    /// <summary>Where the torn pack waits while its cards are dealt.</summary>
    static readonly Vector3 Aside = new(-660, -10, 0);

    /// <summary>
    /// Both halves are cut along the one Tear line, so they fit together until the strip flies off.
    /// There is an entry for each PackKind, which lets AddTornPack look a kind up without a check.
    /// </summary>
    static readonly Dictionary<PackKind, (Picture Top, Picture Bottom)> Pieces =
        Enum.GetValues<PackKind>().ToDictionary(kind => kind, kind => PicturePieces.Break(TradingCards.Wrapper(kind), Tear));

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Pack);
        var manager = page.Add(new PockManager
        {
            finger = [Pictures.Get("races/finger"), Pictures.Get("races/finger-down")],
            goldray = PrizeOverlay.AddLight(menu, "goldray", 1500),
            sfx = page.Add(new AudioSource()),
            cfx = (Sounds.PackArrives, Sounds.PackCard, Sounds.PackSummary),
        });

        page.AddBackButton(PockManager.BackCode).Reports(page);
        page.AddRibbon("title", "NEW CARDS!", Tone.Gold, 0, PageFittings.TopRow - 10, 800).Travels(Way.FromAbove);
        page.AddIcon(PockManager.PackName, null, 0, PackY, PackHeight).Touchable(900, 800).Calls(manager.PressedPoc);
        AddTornPack(page);
        CardTray.Add(page, manager, 670, -40);
        AddFrontCard(page);
        page.AddIcon("fgr", null, 0, 0, 230).Hide();
        page.AddButton(PockManager.DoneCode, "COLLECT", Tone.Go, 0, -470, 560, 160, Icons.Tick).Shines().Reports(page)
            .Pops(delay: 1).Hide();
        page.AddGroup(PockManager.SummaryName, 0, 15).Scaled(1.2f)
            .AddTemplate(PockManager.SummaryTemplateName, card => SummaryCard.Build(card, page));

        // These names start the clips: "open" tears the pack and "press" goes with a card leaving
        // it. Beckon loops while the page is idle, and DropIn plays on arrival.
        page.WithState("open", TearOpen()).WithState("press", Deal()).WithState(WidgetStates.Go, ClearAway())
            .Idles(Beckon()).ComesBy(DropIn());
        page.Add(new GlowTone(PrizeOverlay.Ground(menu), Tone.Cyan));
    }

    static void AddTornPack(SceneObject page)
    {
        // Hidden until TearOpen shows it. Being shown is also what sets off the tearing sound
        // below.
        var torn = page.AddGroup("torn", 0, PackY).Hidden();
        torn.Add(new AudioSource { Clip = Sounds.PackTear, PlaysWhenShown = true });
        var cards = torn.AddGroup("cards", 0, -10);
        // The middle card comes last, to lie over the other two. Side -1 stands at x -22 with a
        // tilt of 4, side 1 at x 22 with a tilt of -4, and side 0 upright.
        foreach (var side in (int[])[-1, 1, 0])
            cards.AddImage($"{side}", null, side * 22, 0).Tilted(side * -4).With(new PackPicture(page, TradingCards.Back));

        torn.AddIcon("sleeve", null, 0, 0, PackHeight).With(new PackPicture(page, kind => Pieces[kind].Bottom));
        torn.AddIcon("strip", null, 0, 0, PackHeight).With(new PackPicture(page, kind => Pieces[kind].Top));
        torn.AddBurst("sparks", Bursts.Stars with { Burst = 40, Birthplace = new(400, 0, 0), Scatter = 2200 }, 0, 240);
    }

    static void AddFrontCard(SceneObject page)
    {
        var card = page.AddGroup("gift", 0, -24).Scaled(CardScale).Hidden();
        card.AddBurst("stars", Bursts.Stars with { Burst = 18, Scatter = 1700, Size = 60, Birthplace = new(260, 380, 0) });
        card.WithCardFront(page, nameY: -142, nameSize: 38);
        card.AddShape("rosette", "burst", Tone.Gold, 146, 200, 130, 130);
        card.AddText("cnt", "", 146, 202, 40, 90).Tilted(-10);
        // The back is added after all the rest, since it has to cover the front until the card
        // turns.
        card.WithCardBack(page).WithState("get", FlyIn(tilt: 3)).WithState("twin", FlyIn(tilt: -3));
    }

    /// <summary>
    /// The flight starts by the torn pack, at Aside + (-30, 140) = (-690, 130). The card is edge-on
    /// at 0.2 seconds, and its stars, rosette and count wait for that moment because the back is up
    /// until then.
    /// </summary>
    static Clip FlyIn(float tilt) => new Clip(0.45f).Flipping(edgeOn: 0.2f, end: 0.45f, startScale: 0.5f)
        .Move("", (0, Aside + new Vector3(-30, 140, 0)), (0.12f, -380, 50, 0, Ease.Linear), (0.3f, 0, Ease.Out))
        .Turn("", (0, 0, 0, 14), (0.45f, 0, 0, tilt, Ease.Overshoot))
        .Show("stars", from: 0.2f).Show("rosette", from: 0.2f).Show("cnt", from: 0.2f);

    /// <summary>
    /// The squash starts at 0.19 seconds, a hair before the fall ends at 0.2, so that the pack
    /// seems to give as it lands.
    /// </summary>
    static Clip DropIn() => new Clip(0.55f)
        .Move("poc", (0, 0, 950, 0), (0.2f, 0, Ease.In))
        .Scale("poc", (0.19f, 0.92f, 1.1f, 1), (0.25f, 1.18f, 0.84f, 1), (0.55f, 1, Ease.Overshoot))
        .EndingWith(nameof(PockManager.ShowFinger));

    /// <summary>
    /// Turn and scale both end at the values they start from, so the loop has no jump where it
    /// begins again.
    /// </summary>
    static Clip Beckon() => new Clip(1.6f, loops: true)
        .Turn("poc", (0.5f, 0), (0.6f, 0, 0, 6), (1.4f, 0, Ease.Spring))
        .Scale("poc", (0, 1), (0.6f, 1.05f), (1.6f, 1));

    /// <summary>
    /// The shake grows with time: it swings up to 16 * 0.45 = 7.2 degrees by the time the pack
    /// tears. The strip has faded out by 1 second, when the tray appears, and the torn pack is on
    /// its way to Aside from 0.9.
    /// </summary>
    static Clip TearOpen() => new Clip(1.25f)
        .Turn("poc", time => new(0, 0, 16 * time * MathF.Sin(time * 70)))
        .Scale("poc", (0, 1), (TornAt - 0.08f, 1.16f, 0.9f, 1), (TornAt, 1))
        .Fade("poc", (0, 1), (TornAt, 0, Ease.Jump))
        .Show("torn", from: TornAt).Show("tray", from: 1)
        .Move("torn/strip", (TornAt, 0), (1, 800, 200, 0, Ease.Out))
        .Turn("torn/strip", (TornAt, 0), (1, 0, 0, -70, Ease.Out))
        .Fade("torn/strip", (0.75f, 1), (1, 0))
        .Move("torn/cards", (TornAt, 0), (0.8f, 0, 170, 0, Ease.Overshoot))
        .Move("torn", (0.9f, 0), (1.25f, Aside))
        .Turn("torn", (0.9f, 0), (1.25f, 0, 0, 8))
        .Scale("torn", (0.9f, 1), (1.25f, 0.75f))
        .EndingWith(nameof(PockManager.TouchablePoc));

    /// <summary>The torn pack gives a jerk as a card leaves it.</summary>
    static Clip Deal() => WithPackAside(new(0.3f))
        .Move("torn", (0, Aside))
        .Scale("torn", (0, 0.82f, 0.68f, 1), (0.3f, 0.75f, Ease.Overshoot))
        .Drive((page, _) => page["torn/cards"].Opacity = page.Get<PockManager>().prizeOrder < CardPack.Size - 1 ? 1 : 0);

    /// <summary>
    /// Starts from the scale of 0.75 at which both TearOpen and Deal leave the pack. PocGone is
    /// called once pack and tray have both moved off.
    /// </summary>
    static Clip ClearAway() => WithPackAside(new(0.25f))
        .Move("torn", (0, Aside), (0.25f, Aside with { Y = -1000 }, Ease.In))
        .Scale("torn", (0, 0.75f))
        .Move("tray", (0, 0), (0.25f, 800, 0, 0, Ease.In))
        .EndingWith(nameof(PockManager.PocGone));

    /// <summary>Holds everything as <see cref="TearOpen"/> left it.</summary>
    static Clip WithPackAside(Clip clip) => clip.Fade("poc", (0, 0)).Show("torn").Show("tray").Fade("torn/strip", (0, 0))
        .Move("torn/cards", (0, 0, 170, 0)).Turn("torn", (0, 0, 0, 8));
}

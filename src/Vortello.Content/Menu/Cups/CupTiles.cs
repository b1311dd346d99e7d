namespace Vortello.Content;

/// <summary>The tiles of the cups, and the cards of a cup's four tracks.</summary>
static class CupTiles
{
    /// <summary>The height on the screen of the row of tiles, and of the row of cards.</summary>
    public const float TileY = 132, CardY = -362;

    const float Width = 396, Height = 520;
    const float CardStep = 490, CardWidth = 466, CardHeight = 372;

    /// <summary>By cup id.</summary>
    static readonly (string Name, Tone Tone)[] Cups =
    [
        ("Flag Cup", Tone.Red),
        ("Pineapple Cup", Tone.Go),
        ("Sundae Cup", Tone.Pink),
        ("Wheel Cup", Tone.Cyan),
        ("Pyramid Cup", Tone.Orange),
        ("Rocket Cup", Tone.Plain),
        ("Crown Cup", Tone.Purple),
    ];

    /// <summary>A tile whose "1" holds the trophy "0", and whose "0" holds the start marker.</summary>
    public static SceneObject AddCupTile(this SceneObject parent, string name, int cupId, SceneObject manager, float x, float y)
    {
        var (title, tone) = Cups[cupId];
        var tile = parent.AddGroup(name, x, y).Touchable(Width, Height);
        var face = tile.AddCard("1", tone, 0, 0, Width, Height);
        face.AddSunburst("rays", 0, 30, 390).Tinted(tone.Light);
        face.AddIcon("0", Trophies.Of(cupId, Tone.Gold), 0, 14, 304);
        face.AddText("name", title, 0, 206, 38, Width - 56);

        var start = tile.AddGroup("0").AddGroup("start").Hidden();
        start.AddImage("ring", Pictures.Get("races/ring"), 0, 4, Width + 28, Height + 18);
        start.AddGroup("sign", 0, -184).Pops().AddShape("race", "button", Tone.Go, 0, 0, 340, 128).Idles(WidgetClips.Pulse())
            .AddText("txt", "RACE!", 0, 12, 56);
        return tile.With(new HoverSwell { Face = face }).Reports(new CitemActivite { sendup = manager }).Travels(Way.Pop)
            .WithState("nop", WidgetClips.Bump(0.95f), then: WidgetStates.Rest);
    }

    /// <summary>Adds the medal marks and the lock, and keeps the tile out of sight until it is told to come.</summary>
    public static SceneObject WithMedals(this SceneObject tile)
    {
        for (var mark = 1; mark <= CupFormat.GoldMedal; mark++)
            tile["1"].AddIcon($"{mark}", null, (mark - 2) * 104, -184, 100);

        var key = tile["0"].AddPlate("key", 0, 4, Width - 12, Height - 20).Tinted(Palette.Ink, 0.3f);
        key.AddIcon("lock", Icons.Lock, 96, -74, 150).Tilted(-10);
        return tile.WithUnseenStart();
    }

    /// <summary>The empty places of the four cards.</summary>
    public static void AddTrackSlots(this SceneObject parent)
    {
        var slots = parent.AddGroup("slots", 0, CardY).Travels(Way.Fade);
        slots.AddPlate("tray", 0, -40, 2200, CardHeight + 116);
        for (var race = 0; race < CupFormat.RacesPerCup; race++)
        {
            var slot = slots.AddPlate($"slot{race}", CardX(race), 0, CardWidth - 30, CardHeight - 40).Tinted(Palette.Ink, 0.35f);
            slot.AddIcon("flag", Icons.Flag, -50, 44, 170).Tilted(8);
            slot.AddText("mark", "?", 90, 44, 110).Tinted(Palette.Gold).Tilted(-10);
            slot.AddText("txt", $"Race {race + 1}", 0, -90, 42);
        }
    }

    /// <summary>A hidden list of the cards "0" to "3", each with its ground "0", its picture "imge" and its name "txt".</summary>
    public static SceneObject AddTrackCards(this SceneObject parent, string name)
    {
        var list = parent.AddGroup(name, 0, CardY).Hidden();
        list.Add(new UiItemManager
        {
            items = [.. Enumerable.Range(0, CupFormat.RacesPerCup).Select(race => AddTrackCard(list, race))],
            sfx = list.Add(new AudioSource { Clip = Sounds.PanelIn }),
        });
        return list.WithStates(states => states
            .Add(PageStates.Opening, Deal(wait: nameof(UiItemManager.InvisibleItem), come: nameof(UiItemManager.ShowItem)))
            .Add(CupUiManager.PanelOpens, Deal(nameof(UiItemManager.ItemHinvisible), nameof(UiItemManager.PlayVComeAnim)))
            .Add(PageStates.Turning, InTurn(nameof(UiItemManager.TurnItem)))
            .Add(PageStates.Closing, InTurn(nameof(UiItemManager.UnShowItem)))
            .Add(WidgetStates.Go, new Clip(0).Send(0, nameof(UiItemManager.AllGo)))
            .BeginIn(PageStates.Opening));
    }

    static float CardX(int race) => (race - 1.5f) * CardStep;

    static SceneObject AddTrackCard(SceneObject list, int race)
    {
        var card = list.AddGroup($"{race}", CardX(race));
        card.AddCard("0", Tone.Cream, 0, 0, CardWidth, CardHeight);
        card.AddTrackPicture("imge", 0, 34, 400);
        card.AddText("txt", "", 0, -134, 30, CardWidth - 60).Inked();
        card.AddBadge("number", $"{race + 1}", Tone.Red, -200, 150, 88);
        return card.Travels(Way.Pop)
            .WithState(ItemList.RisesIn, WidgetClips.Come(Way.FromBelow))
            .WithState(ItemList.FadesIn, WidgetClips.Come(Way.Fade))
            .WithState(ItemList.GoesRight, WidgetClips.Go(Way.FromRight))
            .WithState(ItemList.Unseen, Unseen())
            .WithState(ItemList.Turns, new Clip(0.3f).Scale("", (0, 1), (0.15f, 0, 1, 1), (0.3f, 1)))
            .WithUnseenStart();
    }

    static SceneObject WithUnseenStart(this SceneObject item) =>
        item.WithStates(states => states.Add(ItemList.StartsUnseen, Unseen()).BeginIn(ItemList.StartsUnseen));

    static Clip Unseen() => new Clip(0).Scale("", (0, 0));

    /// <summary>A clip in which the cards come one by one, and wait out of sight until their turn.</summary>
    static Clip Deal(string wait, string come)
    {
        var clip = InTurn(come).Send(0, nameof(UiItemManager.PlaySfx));
        for (var race = 1; race < CupFormat.RacesPerCup; race++)
            clip.Send(0, wait, race);

        return clip;
    }

    /// <summary>A clip that sends a message for each card in turn.</summary>
    static Clip InTurn(string message)
    {
        const float SecondsPerCard = 0.07f;
        var clip = new Clip(CupFormat.RacesPerCup * SecondsPerCard);
        for (var race = 0; race < CupFormat.RacesPerCup; race++)
            clip.Send(race * SecondsPerCard, message, race);

        return clip;
    }
}

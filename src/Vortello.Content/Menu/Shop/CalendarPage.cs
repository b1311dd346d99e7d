/*
 * Builds the gift calendar: a board of day tiles on the left and a card for the next gift on the
 * right. Add lays out the page, then hands the card's stars and claim button to a DailyManager,
 * which the page's opening and leaving clips call. The tiles start without states, and Beckoning
 * supplies the animation for the waiting day. Add also puts companions on the home screen's
 * buttons, so that page must be in the router first.
 */
namespace Vortello.Content;

/// <summary>The thirty-day gift calendar, which opens over the home screen, and its companions there.</summary>
static class CalendarPage
{
    const float BoardX = -286, BoardY = -66;
    const float TileWidth = 216, TileHeight = 176;
    const float TodayX = 730;

    /// <summary>The places of the stars round the next gift, and their sizes.</summary>
    static readonly (float X, float Y, float Size)[] Stars =
        [(-190, 230, 84), (185, 245, 64), (205, 60, 78), (-205, 20, 58), (-170, -110, 72), (175, -120, 54), (-20, 330, 50)];

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Calendar);
        page.AddCurtain(Tone.Plain);
        page.AddPanel("board", Tone.Pink, BoardX, BoardY, 1440, 1010).Pops();
        // Cuts the zero-based days into rows of DaysPerPanel; a row's index names its group, p0,
        // p1 and so on, and sets its height and its delay.
        foreach (var (row, days) in Enumerable.Range(0, GiftCalendar.Days).Chunk(DailyManager.DaysPerPanel).Index())
            AddRow(page, row, days);

        page.AddRibbon("head", "DAILY GIFTS", Tone.Red, BoardX, 482, 900).With(new DailyHead()).Travels(Way.FromAbove);
        page.AddBackButton(DailyManager.BackCode).Reports(page);
        var today = AddToday(page);
        var manager = page.Add(new DailyManager { items = today["items"], getbtn = today[DailyManager.ClaimCode] });
        today.Add(new NextGiftCard(manager));

        // Shows the ribbon as it plays, and calls EnableItems only at its end, after 0.3 seconds.
        var come = new Clip(0.3f).Drive((owner, _) => owner["head"].Show()).EndingWith(nameof(DailyManager.EnableItems));
        page.Idles(come).WithState(WidgetStates.Go, Leave());
        AddCompanions(menu.Router[PageNames.HomeRewards]["right"]);
    }

    /// <summary>The animation of the day whose gift is waiting.</summary>
    public static AnimationStates Beckoning() => new AnimationStates().Add("ready", new Clip(1.2f, loops: true)
        .Show("glow").Show("hand")
        .Move("hand", (0, 0), (0.6f, -10, 12, 0), (1.2f, 0))
        .Scale("", (0, 1), (0.6f, 1.07f), (1.2f, 1))
        .Turn("imge", (0, 0), (0.1f, 0, 0, 14), (0.9f, 0, Ease.Spring)));

    static void AddRow(SceneObject page, int number, int[] days)
    {
        // Rows go down in steps of 180: row 0 stands at -66 + 364 = 298 and row 1 at 118.
        var row = page.AddGroup($"p{number}", BoardX, BoardY + 364 - number * (TileHeight + 4));
        foreach (var day in days)
            AddDay(row, day, page);

        row.InRow(TileWidth + 6).Pops(delay: 0.08f + 0.04f * number);
    }

    static void AddDay(SceneObject row, int entry, SceneObject page)
    {
        var gift = GiftCalendar.GetDailyGifts(entry);
        var look = GiftLook.Of(gift);
        // The player starts empty. Beckoning's clip finds "glow", "hand" and "imge" by name among
        // this tile's children, so the names must stay the same in both places.
        var tile = row.AddGroup($"{entry}").With(new StatePlayer(new()));
        tile.AddCard("card", look.Tone, 0, 0, TileWidth, TileHeight);
        tile.AddCard("glow", Tone.Go, 0, 0, TileWidth + 8, TileHeight + 8).Hidden()
            .AddSunburst("rays", 0, -10, 220).Tinted(Colour.White);
        var spent = tile.AddCard("spent", Tone.Silver, 0, 0, TileWidth, TileHeight);
        tile.AddText("cap", "", 0, 54, 28, TileWidth - 56);
        // A gift with a count gets a smaller picture, moved left to leave room for the number; one
        // without gets a larger, tilted picture in the middle.
        var picture = gift.Count > 0
            ? tile.AddIcon("imge", look.Picture, -50, -20, 84)
            : tile.AddIcon("imge", look.Picture, 0, -19, 108).Tilted(-14);
        picture.Touchable(TileWidth, TileHeight).SendsTag(page, DailyManager.ClaimCode);
        picture.AddText("coin", gift.Kind == GiftKind.Coins ? $"{gift.Count}" : "", 90, -2, 30, 96);
        picture.AddText("gem", gift.Kind == GiftKind.Diamonds ? $"{gift.Count}" : "", 92, -2, 44, 96);
        var tick = tile.AddShape("tick", "round", Tone.Go, 0, -18, 96, 96).Hidden();
        tick.AddIcon("imge", Icons.Tick, 0, 5, 60);
        tick.AddText("day", $"Day {entry + 1}", 0, 72, 28).Inked().Tinted(Tone.Grey.Dark);
        // The silver card follows the tick, so showing or hiding the tick is enough to mark a day
        // as spent or not.
        tile.Follows(() => tick.IsShown, isSpent => spent.IsShown = isSpent);
        tile.AddIcon("hand", Icons.Hand, 72, -48, 96).Tilted(30).Hide();
    }

    static SceneObject AddToday(SceneObject page)
    {
        var today = page.AddCard("today", Tone.Purple, TodayX, BoardY + 30, 540, 1060).Travels(Way.FromRight);
        today.AddMask("window", 0, 10, 504, 1000).AddSunburst("rays", 0, 80, 900).Tinted(Tone.Gold.Light);
        today.AddPill("plate", 0, 430, 440, 104).AddText("txt", "", 0, 0, 52, 380).Tinted(Palette.Gold);
        today.AddIcon("imge", null, 0, 90, 400).Idles(WidgetClips.Wobble(8));
        today.AddText("name", "", 0, -215, 46, 430);

        var wait = today.AddGroup("wait", 0, -390);
        wait.AddPill("groove", 0, 0, 420, 120).AddIcon("clock", Icons.Clock, -164, 2, 124);
        var items = today.AddGroup("items");
        // The tilt depends on the side: x = -190 gives about 15.8 degrees and x = 185 about -15.4.
        foreach (var (number, (x, y, size)) in Stars.Index())
            items.AddIcon($"{number}", Icons.Star(Tone.Gold), x, y, size).Tilted(x / -12).Pops().Idles(WidgetClips.Bob());

        items.AddText("time", "", 50, -390, 50, 270).Tinted(Palette.Gold);
        today.AddButton(DailyManager.ClaimCode, "GET IT!", Tone.Go, 0, -390, 460, 160, Icons.Gift).Shines().Reports(page)
            .Idles(WidgetClips.Pulse());
        return today;
    }

    /// <summary>
    /// DisableItems and CloseGetButton go out at time 0, before the fade begins at 0.08. The ribbon
    /// is sent Closed at 0.28, just before the clip ends at 0.3 with BackMain.
    /// </summary>
    static Clip Leave() => new Clip(0.3f)
        .Fade("", (0.08f, 1), (0.3f, 0))
        .Send(0, nameof(DailyManager.DisableItems))
        .Send(0, nameof(DailyManager.CloseGetButton))
        .SendTo("head", 0.28f, nameof(DailyHead.Closed))
        .EndingWith(nameof(DailyManager.BackMain));

    static void AddCompanions(SceneObject homeButtons)
    {
        homeButtons[(int)MenuCode.GiftVideo].Add(new DailyGiftControll());
        var button = homeButtons[(int)MenuCode.Calendar].With(new DailyOnHome());

        // The event's marker is a star on the calendar's button. The file is read on an object that is never hidden.
        var marker = button[Buttons.Face].AddIcon("avents", Icons.Star(Tone.Gold), 78, 72, 70);
        // The wobble starts switched off, and the star keeps still until something enables it.
        marker.Animate(WidgetClips.Wobble(degrees: 30, seconds: 3)).Enabled = false;
        homeButtons.Scene.Add("events").Add(new ZuFileManager { avents = marker });
    }
}

/*
 * Puts the home screen together in one call: backdrop, items with their meadow, bar and rewards.
 * The backdrop has to come first because AddItems needs the mask group it returns. AddItem makes
 * each item as a card button that reports to the parent of the items page, and a Dress method then
 * fills its face. The cards' sizes and places fit each other, so one can't well be changed alone.
 */
namespace Vortello.Content;

/// <summary>The first page of the menu: the player's kart in a meadow, and the ways to everything else.</summary>
static class HomeScreen
{
    const float LogoWidth = 760;
    const float ItemsX = 680;

    /// <summary>Returns the pictures of the two reward slots.</summary>
    public static (SceneObject Advert, SceneObject EggOrPack) Add(MenuFrame menu)
    {
        var aboveLawn = HomeBackdrop.Add(menu.Router.Scene);
        AddItems(menu, aboveLawn);
        HomeBar.Add(menu);
        return HomeRewards.Add(menu);
    }

    /// <param name="aboveLawn">Keeps the skyline to where the meadow leaves it to be seen.</param>
    static void AddItems(MenuFrame menu, SceneObject aboveLawn)
    {
        // HomeStage sits on the items page, so its OnEnable and OnDisable show and hide the meadow
        // along with the items.
        var items = menu.AddPage(PageNames.HomeItems).With(new MainItemManager()).With(new HomeStage(menu.Router.Scene));
        var stage = items.Get<HomeStage>();
        // With the meadow off, nothing covers the lower part of the screen, so the mask is
        // switched off and the skyline isn't cut there.
        aboveLawn.Follows(() => stage.IsOnShow, onShow => aboveLawn.Get<Mask>().Enabled = onShow);
        AddLogo(items);
        DressCups(AddItem(items, MenuCode.Cups, Tone.Go, ItemsX, 235, 620, 310));
        DressMissions(AddItem(items, MenuCode.Missions, Tone.Orange, ItemsX, -20, 620, 190));
        var globe = Pictures.Get("home/globe");
        // Tiles 304 wide at 158 to either side leave 12 between them and reach from 370 to 990,
        // just as the 620 wide cards above do.
        DressTile(AddItem(items, MenuCode.Garage, Tone.Purple, ItemsX - 158, -235, 304, 230), "GARAGE", Icons.Kart);
        DressTile(AddItem(items, MenuCode.Online, Tone.Plain, ItemsX + 158, -235, 304, 230), "ONLINE", globe);
        items.WithState(PageStates.Opening, WidgetClips.Come(Way.Fade), then: WidgetStates.Rest)
            .WithState(PageStates.Closing, WidgetClips.Go(Way.Fade));
    }

    static void AddLogo(SceneObject items)
    {
        // Keeps the picture's proportions: one of 1000 x 500 would be drawn 760 x 380.
        var height = LogoWidth * Pictures.Logo.Size.Y / Pictures.Logo.Size.X;
        var logo = items.AddGroup("logo", -125, 286).Tilted(3).Pops().Idles(WidgetClips.Bob(7, seconds: 3.4f));
        logo.AddImage("imge", Pictures.Logo, 0, 0, LogoWidth, height);
        logo.AddBurst("twinkles", Bursts.Twinkles(LogoWidth, height * 0.7f) with { PerSecond = 3 });
    }

    /// <summary>
    /// The delay comes from the number behind the MenuCode: 3 would wait 0.12 seconds. Renumbering
    /// the enum therefore changes the order in which the items arrive.
    /// </summary>
    static SceneObject AddItem(SceneObject items, MenuCode code, Tone tone, float x, float y, float width, float height) =>
        items.AddCardButton(code.Text(), tone, x, y, width, height).Reports(items[".."])
            .Travels(Way.FromRight, delay: 0.04f * (int)code);

    static void DressCups(SceneObject button)
    {
        var face = button[Buttons.Face];
        // The mask trims the rays to the card's face, and they are added first so that they lie
        // behind the rest.
        face.AddMask("window", 0, 12, 590, 262).AddSunburst("rays", -170, 0, 640).Tinted(Colour.White, 0.8f);
        face.AddIcon("imge", Icons.Trophy(Tone.Gold), -160, 16, 240).Tilted(8).Idles(WidgetClips.Wobble(7, seconds: 3));
        face.AddText("txt", "CUPS", 125, 60, 92, 320);
        var play = face.AddGroup("play", 125, -58).Idles(WidgetClips.Pulse());
        play.AddShape("pill", "button", Tone.Gold, 0, 0, 280, 96);
        play.AddText("txt", "RACE!", 30, 8, 38);
        play.AddIcon("imge", Icons.Play, -85, 7, 56);
    }

    static void DressMissions(SceneObject button)
    {
        var face = button[Buttons.Face];
        face.AddIcon("imge", Icons.Flag, -200, 16, 156).Tilted(8);
        // Added after the flag so that it overlaps the flag's lower right.
        face.AddIcon("star", Icons.Star(Tone.Gold), -150, -18, 84).Tilted(-14).Idles(WidgetClips.Pulse(1.12f, seconds: 1.6f));
        face.AddText("txt", "MISSIONS", 90, 14, 60, 370);
    }

    static void DressTile(SceneObject button, string text, Picture icon)
    {
        var face = button[Buttons.Face];
        face.AddMask("window", 0, 12, 276, 182).AddSunburst("rays", 0, 30, 420).Tinted(Colour.White, 0.45f);
        face.AddIcon("imge", icon, 0, 34, 146).Tilted(-6);
        face.AddText("txt", text, 0, -64, 44, 250);
    }
}

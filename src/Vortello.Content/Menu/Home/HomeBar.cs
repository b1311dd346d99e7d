/*
 * Builds the menu page that frames the home screen. Taps on the shop and options buttons go to the
 * menu's router, while GiftSteps handles its own. MainBars sits on the bar itself and is given the
 * name label and the two tip labels; GiftSteps sends its claims to its parent, so the gift button
 * has to stay a direct child of that bar.
 */
namespace Vortello.Content;

/// <summary>What runs along the top and the foot of the home screen: name, gift, wallet, options and tips.</summary>
static class HomeBar
{
    const float Top = 496;
    const float TickerWidth = 1220;

    public static void Add(MenuFrame menu)
    {
        var bar = menu.AddPage(PageNames.HomeBar).Travels(Way.Fade);
        var wallet = bar.AddCurrencyBar("up");
        wallet.LocalPosition = new(520, Top, 0);
        wallet["coin/icon"].WithState("copygo", WidgetClips.Bump(1.7f), then: WidgetStates.Rest);
        wallet["gem"].AddRoundButton("more", Icons.Plus, Tone.Go, 112, -34, 68)
            .Calls(() => menu.Router.Send(nameof(MainUiManager.HomeToStore)));
        bar.AddRoundButton("gear", Icons.Gear, Tone.Plain, 940, Top - 2, 124).Travels(Way.FromAbove)
            .Calls(() => menu.Router.Send(nameof(MainUiManager.OpenOptions)));

        // Both helpers run before MainBars is added, so it starts with its labels in place.
        bar.Add(new MainBars { nickTxt = AddProfile(bar), infs = AddTicker(bar) });
        GiftSteps.AddTo(bar, -212, Top);
    }

    static Label AddProfile(SceneObject bar)
    {
        var profile = bar.AddPill("profile", -775, Top, 410).Travels(Way.FromAbove);
        profile.AddShape("ring", "badge", Tone.Cyan, -170, 0, 128, 128);
        var portrait = profile.AddIcon("imge", null, -170, 10, 116).Get<Image>();
        // Read at each showing, because the racer in the saved choice can have changed since the
        // last one.
        profile.Add(new WhenShown(() => portrait.Picture = KartPictures.Portraits[RacerOf(bar.Scene.World)]));
        return profile.AddText("nick", "", 40, 0, 32, 270).Get<Label>();
    }

    static int RacerOf(World world) => world.Preferences.Get(Saved.Choice).RacerId;

    static (Label, Label) AddTicker(SceneObject bar)
    {
        var strip = bar.AddPill("down", -340, -526, 1290, 72).With(new SetDownUi()).Travels(Way.FromBelow);
        var tips = strip.AddMask("window", 0, 0, TickerWidth, 64).AddGroup("tips");
        // Added after the tips so that it lies over them and softens their ends where the mask
        // cuts them off.
        strip.AddImage("fade", Pictures.Get("kit/pill-fade", Tone.Night), 0, 0, TickerWidth + 12, 72);
        strip.AddIcon("bulb", Pictures.Get("home/bulb"), -625, 10, 104).Tilted(10);
        var labels = (AddTip(0), AddTip(1));
        TickerParade.AddTo(strip["window"], labels);
        return labels;

        Label AddTip(int number) => tips.AddText($"{number}", "", 0, 0, 36).Travels(Way.Fade).Get<Label>();
    }
}

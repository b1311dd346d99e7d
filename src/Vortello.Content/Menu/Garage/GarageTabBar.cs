namespace Vortello.Content;

/// <summary>The two tabs at the top of the garage.</summary>
static class GarageTabBar
{
    public const string RacersTag = "racers", CarsTag = "cars";

    const float TabWidth = 470, TabHeight = 136, TabX = 240;

    public static Picture InFront => Pictures.Get("kit/button", Tone.Go);

    public static Picture Behind => Pictures.Get("kit/button", Tone.Plain);

    /// <summary>Adds the header, and returns the bar on it.</summary>
    public static SceneObject Add(SceneObject page)
    {
        var header = page.AddGroup(GarageNames.Header, -270, PageFittings.TopRow - 6).Travels(Way.FromAbove)
            .WithState("paco", WidgetClips.Go(Way.FromAbove))
            .WithState("pago", WidgetClips.Come(Way.FromAbove), then: WidgetStates.Rest);

        // A half that is in front already is released without having been pressed, and one that is slid off gets no word.
        var bar = header.AddGroup("rcs").Tagged(RacersTag).With(Half(-TabX)).With(new RacersBar { sendup = page })
            .Pressable(nameof(RacersBar.ItemUp))
            .WithStates(states => states
                .Add(Button.DownState, WidgetClips.Press(), then: WidgetStates.Rest)
                .On(Button.ReleaseTrigger, Button.DownState, "up")
                .On(Button.ReleaseTrigger, WidgetStates.Rest, "up"));

        var tabs = bar.AddGroup("0").Tagged(CarsTag).With(Half(TabX)).With(new CarsBar { bts = (Behind, InFront) });
        AddTab(tabs, page, GaragePage.Racers, "rxt", "RACERS", Icons.Helmet, -TabX).Tagged(RacersTag);
        AddTab(tabs, page, GaragePage.Cars, "cxt", "CARS", Icons.Kart, TabX).Tagged(CarsTag);
        tabs.WithState(GarageNames.RacersTab, Forward(GaragePage.Racers), blend: 0.15f)
            .WithState(GarageNames.CarsTab, Forward(GaragePage.Cars), blend: 0.15f)
            .WithState(GaragePage.Racers.Text(), Forward(GaragePage.Racers).Send(0, nameof(CarsBar.DownRacers)), blend: 0.15f)
            .WithState(GaragePage.Cars.Text(), Forward(GaragePage.Cars).Send(0, nameof(CarsBar.DownCars)), blend: 0.15f);
        return bar;
    }

    static TouchArea Half(float x) => new(default) { Area = new(new(x, 0), new(TabWidth, TabHeight)) };

    /// <summary>On the paint page a tab takes the touch from the bar behind it, so that the paint is asked about.</summary>
    static SceneObject AddTab(
        SceneObject tabs, SceneObject page, GaragePage which, string label, string text, Picture icon, float x)
    {
        var tab = tabs.AddImage(which.Text(), Behind, x, 0, TabWidth, TabHeight).With(new TwiceButton { inquiry = page });
        tab.AddIcon("imge", icon, -148, 12, 112);
        tab.AddText(label, text, 52, 12, 50);
        var area = tab.Add(Half(0));
        return tab.Follows(() => ui2Manager.garagePageId == GaragePage.Paint, isPainting => area.Enabled = isPainting);
    }

    static Clip Forward(GaragePage front) => Clip.Still
        .Scale((front == GaragePage.Cars ? GaragePage.Racers : GaragePage.Cars).Text(), (0, 0.86f))
        .Send(0, nameof(CarsBar.Restyle), front);
}

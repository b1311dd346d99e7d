/*
 * Builds the garage's cars tab: a grid of cars, a strip of wheels, a paint button, a panel of
 * ratings and a price button. CarAndWheels holds the rules of the tab, and the wheel strip calls
 * back into it when the current car changes or the strip is shown. The paint button leads to the
 * palette, which is built inside the tab and works on the same showroom. Several parts find each
 * other by name or by parent, so the tree matters as much as the calls.
 */
using static Vortello.Game.GarageNames;

namespace Vortello.Content;

/// <summary>The cars tab: the cars on the left, wheels and paint at the foot, and the ratings on the right.</summary>
static class CarsTabPage
{
    const float StripX = -160, StripY = -456, WheelPitch = 172;

    /// <summary>
    /// The order counts: it sets each bar's name and height, and its place in the array given to
    /// FeaturesOfCars.
    /// </summary>
    static readonly (string Name, Picture Icon)[] Ratings =
        [("SPEED", Pictures.Get("garage/speed")), ("GRIP", Pictures.Get("garage/grip")), ("BOOST", Icons.Nitro)];

    public static SceneObject Add(SceneObject page, SceneObject showroom)
    {
        var tab = page.AddGroup(CarsTab).Hidden();
        tab.AddCard("shelf", Tone.Night, -820, -122, 540, 1060).Travels(Way.Fade);
        var list = tab.AddGroup("cars", -793, -90);
        for (var order = 0; order < CarCatalogue.Count; order++)
            list.AddEntry(tab, Wares.Cars, order, new(216, 156), pictureSize: 204);

        // The rules and the palette share one source. It has no clip of its own, as each of them
        // brings its own sound.
        var sfx = tab.Add(new AudioSource());
        var rules = tab.Add(new CarAndWheels
        {
            items = list.InGrid(columns: 2, across: 222, down: 159),
            racerPanel = showroom,
            brs = TabFittings.Frames,
            whs = (Pictures.Get("kit/card", Tone.Cream), Pictures.Get("kit/card", Tone.Pink)),
            sfx = sfx,
            ssp = Sounds.WheelChange,
        });

        AddRatings(tab);
        var offer = tab.AddGroup("offer", GaragePages.PanelX, -150).Travels(Way.FromRight);
        offer.AddPriceButton(page, Wares.Cars, 0).Scaled(0.94f);
        tab.AddBoxes(Wares.Cars);
        AddWheels(tab, rules);
        AddPaintButton(tab);
        var palette = PalettePage.Add(tab, showroom, sfx);
        tab.AddNews(Wares.Cars, -40, -270);
        // The price button and the palette take turns: the offer is hidden while the palette is
        // shown and comes back after it.
        return tab.Follows(() => palette.IsShown, isPainting => offer.IsShown = !isPainting);
    }

    static void AddRatings(SceneObject tab)
    {
        var panel = tab.AddPanel(Panel, Tone.Plain, GaragePages.PanelX, 56, 520, 640).Travels(Way.FromRight);
        panel.AddShape("bg", "button", Tone.Orange, 0, 280, 540, 124).AddText("cn", "", 0, 10, 46, 460);
        // Select is lazy, so the bars are built only when the array below is filled. Going through
        // the sequence a second time would add them all again.
        var bars = Ratings.Select((rating, row) =>
        {
            var bar = panel.AddGroup($"bar{row}", 0, 136 - row * 106);
            bar.AddIcon("imge", rating.Icon, -168, 16, 84);
            bar.AddText("txt", rating.Name, -110, 47, 28, align: TextAlign.Left).Inked();
            for (var segment = 0; segment < FeaturesOfCars.Segments; segment++)
                bar.AddImage($"{segment}", null, -88 + segment * 53, 0, 60, 50);
            return bar;
        });
        Tone[] tones = [Tone.Grey, Tone.Silver, Tone.Silver, Tone.Go, Tone.Go, Tone.Gold];
        var segments = tones.Select(tone => Pictures.Get("garage/segment", tone));
        panel.Add(new FeaturesOfCars { feabar = [.. bars], items = [.. segments] });
    }

    static void AddWheels(SceneObject tab, CarAndWheels rules)
    {
        // The strip is sized for four wheels: 4 * 172 + 50 = 738.
        var strip = tab.AddCard(WheelStrip, Tone.Cream, StripX, StripY, 4 * WheelPitch + 50, 214).Travels(Way.FromBelow);
        var mark = strip.AddCard("0", Tone.Gold, -1.5f * WheelPitch, 4, WheelPitch, WheelPitch);
        var buttons = tab.AddGroup(WheelButtons, StripX, StripY + 12).With(new WheelsUi()).Travels(Way.FromBelow)
            .WithState("gono", WidgetClips.Go(Way.FromBelow))
            .WithState("comeno", WidgetClips.Come(Way.FromBelow), then: WidgetStates.Rest);
        foreach (var (place, picture) in GarageSheets.Wheels.Index())
        {
            // The shift counts from the mark's own place under the first wheel. Place 3 moves it
            // by 516, from -258 to 258, so the buttons' row must keep the same pitch.
            mark.WithState($"{place}", Clip.Still.Move("", (0, place * WheelPitch, 0, 0)), blend: 0.15f);
            // Names are consecutive codes from FirstWheelSet, so the order of the sheet decides
            // which code a wheel reports.
            buttons.AddPictureButton((GarageCode.FirstWheelSet + place).Text(), picture, 0, 0, 154, 154).Reports(tab);
        }

        mark.Add(new WheelDef());
        // Another car brings a call to ChangeWui, and each showing of the row a call to OffPaint
        // for the current car.
        buttons.InRow(WheelPitch).Follows(() => Garage.currentCarId, _ => rules.ChangeWui());
        buttons.Add(new WhenShown(() => rules.OffPaint(Garage.currentCarId)));
        // The buttons are the strip's siblings, not its children, so hiding the strip would leave
        // them on the screen without this.
        tab.Follows(() => strip.IsShown, shown => buttons.IsShown = shown);
    }

    static void AddPaintButton(SceneObject tab)
    {
        // GarageNames.PaintButton is the object's name, while Game.PaintButton is the component
        // that passes the press on to the tab. In the Go state the tab gets GoPaint as the button
        // starts to leave, and the component gets Gone only at the end.
        var button = tab.AddCardButton(GarageNames.PaintButton, Tone.Purple, 346, StripY, 236, 214)
            .Reports(new PaintButton { sendup = tab }).Travels(Way.FromBelow).Vanishes("inv", "definv")
            .WithState(WidgetStates.Go, WidgetClips.Go(Way.FromBelow)
                .SendTo("..", 0, nameof(CarAndWheels.GoPaint)).EndingWith(nameof(Game.PaintButton.Gone)));
        button[Buttons.Face].AddIcon("imge", Pictures.Get("home/paint"), 0, 40, 140).Idles(WidgetClips.Wobble());
        button[Buttons.Face].AddText("txt", "PAINT", 0, -50, 36);
    }
}

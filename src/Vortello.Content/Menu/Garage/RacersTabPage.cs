namespace Vortello.Content;

/// <summary>The garage's racers tab: the list along the foot, and the chosen racer's panel on the right.</summary>
static class RacersTabPage
{
    const float ListX = -272, ListY = -436;
    const float ViewWidth = RacersAndCars.ButtonsInView * RacersAndCars.ButtonPitch;

    /// <summary>How far the list moves off whole racers before the shades at its ends are fully there.</summary>
    const float ShadeFadeIn = 40;

    public static SceneObject Add(SceneObject page, SceneObject showroom)
    {
        var tab = page.AddGroup(GarageNames.RacersTab);
        tab.AddCard("shelf", Tone.Night, ListX, ListY - 4, ViewWidth + 236, 272).Travels(Way.Fade);
        var list = tab.AddMask("view", ListX, ListY, ViewWidth, 300).AddGroup("racers", RacersAndCars.StartX);
        for (var order = 0; order < RacerCatalogue.Count; order++)
        {
            var x = (order + 0.5f) * RacersAndCars.ButtonPitch - ViewWidth / 2 - RacersAndCars.StartX;
            list.AddEntry(tab, Wares.Racers, order, new(232, 220), pictureSize: 190).LocalPosition = new(x, 0, 0);
        }

        // A racer cut off at an end of the view slides under a shade, as if into the shelf; whole ones stay clear of it.
        foreach (var (name, side) in new[] { ("leftShade", -1), ("rightShade", 1) })
        {
            var shade = list[".."].AddImage(name, Pictures.Get("garage/list-shade"), side * (ViewWidth / 2 - 60), -4);
            shade.LocalScale = new(-side, 1, 1);
            shade.Follows(() => CutOff(list), cut => shade.Opacity = cut);
        }

        RacerInfoPanel.Add(tab, GaragePages.PanelX, 66, sack => sack.AddPriceButton(page, Wares.Racers, -240));
        tab.AddBoxes(Wares.Racers);
        tab.AddNews(Wares.Racers, ListX, ListY + 180);

        var rules = tab.Add(new RacersAndCars { racers = list, racerPanel = showroom, brs = TabFittings.Frames });
        tab.Add(new WheelAsArrows(rules.DoLeft, rules.DoRight));
        list.Add(new SidewaysDrag(rules.Shift));
        tab.Animate(new Clip(GameTime.FrameSeconds, loops: true).Send(0, nameof(RacersAndCars.DoScroll), 0));
        return tab;
    }

    /// <summary>From 0 while whole racers fill the view to 1 once those at its ends are cut well into.</summary>
    static float CutOff(SceneObject list)
    {
        var past = Math.Abs((list.LocalPosition.X - RacersAndCars.StartX) % RacersAndCars.ButtonPitch);
        return Math.Clamp(MathF.Min(past, RacersAndCars.ButtonPitch - past) / ShadeFadeIn, 0, 1);
    }

    /// <summary>The list's arrows, which pale at its ends. Their engine buttons only show the press.</summary>
    public static void AddArrows(SceneObject footer, SceneObject tab)
    {
        var list = tab.Get<RacersAndCars>().racers;
        foreach (var (name, side, end) in new[] { ("0", -1, RacersAndCars.StartX), ("1", 1, RacersAndCars.EndX) })
        {
            var icon = side < 0 ? Icons.Left : Icons.Right;
            var arrow = footer.AddRoundButton(name, icon, Tone.Gold, ListX + side * (ViewWidth / 2 + 52), ListY, 116)
                .With(new ArrowAction()).Calls(() => { }).Pops();
            footer.Follows(() => tab.IsShown, shown => arrow.IsShown = shown)
                .Follows(() => list.LocalPosition.X == end, atEnd => arrow[Buttons.Face].Opacity = atEnd ? 0.35f : 1);
        }
    }
}

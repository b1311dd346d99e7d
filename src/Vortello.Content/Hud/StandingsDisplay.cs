namespace Vortello.Content;

/// <summary>The parts of the display that the race director writes to: place, lap, progress, and news of attacks.</summary>
static class StandingsDisplay
{
    /// <summary>The digits 1 to 6 for totals, and then for the lap and the place.</summary>
    public static readonly IReadOnlyList<Picture> Numbers =
        [.. new[] { "#fff", "#ffc727" }.SelectMany(colour => Enumerable.Range(1, LineUp.RacerCount).Select(count => Pips(count, colour)))];

    static readonly AnimationStates Panel = new AnimationStates()
        .Add("rest", Clip.Still)
        .Add(HotPoints.PanelJump, new Clip(0.5f).Scale("", (0, 1.5f), (0.5f, 1, Ease.Spring)));

    static readonly AnimationStates Notice = new AnimationStates()
        .Add("come", new Clip(0.3f).Scale("", (0, 0.2f), (0.3f, 1, Ease.Overshoot)))
        .Add(SetWall.LeaveState, new Clip(0.2f).Fade("", (0, 1), (0.2f, 0)).Send(0.2f, nameof(SetWall.Invis)));

    public static void Add(SceneObject display, SceneObject endScreen)
    {
        AddCounter(display.Add("order", new(-880, 460, 0)), total: "all");
        AddCounter(display.Add("lap", new(-880, 330, 0)), total: "tour");

        var bar = display.Add("lines").Add("down", new(-500, 500, 0));
        for (var racer = 0; racer < LineUp.RacerCount; racer++)
            AddImage(bar.Add($"{racer}", new(50, 0, 0)), Icons.Helmet, 70).IsShown = racer == RacerIndex.Player;

        var wall = display.Add("wall", new(760, 300, 0));
        AddImage(wall.Add("0", new(-70, 0, 0)).Add("0"), Icons.Helmet, 120);
        AddImage(wall.Add("1", new(70, 0, 0)).Add("0"), Icons.Helmet, 120);
        wall.Add(new StatePlayer(Notice));
        wall.Add(new SetWall());
        wall.Hide();

        AddImage(display[RaceUiNames.AttackWarning].Add("0", new(0, 300, 0)), Icons.Rocket, 180).Add(new SetWing());
        display.Add("last", new(0, 400, 0)).Add(new Label("")).Owner.Hide();
        display.Add("time").Add("sec").Hide();
        endScreen.Add("finish").Add("place").Add(new Label("") { Size = 240 });
    }

    static void AddCounter(SceneObject panel, string total)
    {
        AddImage(panel.Add("now"), Numbers[0], 120);
        AddImage(panel.Add(total, new(110, 0, 0)), Numbers[0], 70);
        panel.Add(new StatePlayer(Panel));
    }

    static SceneObject AddImage(SceneObject owner, Picture picture, float size) => owner.Add(new Image(picture) { Size = new(size) }).Owner;

    static SvgPicture Pips(int count, string colour) => new($"pips-{count}{colour}", () =>
    {
        var pips = Enumerable.Range(0, count).Select(i => $"""<circle cx="{12 + 20 * (i % 3)}" cy="{22 + 20 * (i / 3)}" r="8"/>""");
        return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" fill="{colour}">{string.Concat(pips)}</svg>""";
    });
}

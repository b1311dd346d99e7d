using static Vortello.Game.RaceUiNames;

namespace Vortello.Content;

/// <summary>The parts of the display that the race director writes to: place, lap, progress and the last-place timer.</summary>
static class StandingsDisplay
{
    /// <summary>The child of the place and lap panels that shows their digit.</summary>
    public const string Digit = "now";

    public const string LastPlaceTimer = "last";

    /// <summary>The heads travel from 50 to 950 along a line that begins here.</summary>
    const float LineStart = -500;

    static readonly Tone[] PlaceTones = [Tone.Gold, Tone.Silver, Tone.Bronze, Tone.Cyan, Tone.Cyan, Tone.Pink];

    /// <summary>The digits 1 to 6 for totals, and then for the lap and the place.</summary>
    public static readonly IReadOnlyList<Picture> Numbers =
    [
        .. PlaceTones.Select((_, index) => LetteredPictures.Of($"/{index + 1}", Tone.Cream)),
        .. PlaceTones.Select((tone, index) => LetteredPictures.Of($"{index + 1}", tone)),
    ];

    public static void Add(SceneObject display)
    {
        AddPlace(display.AddGroup(Place, -890, 430));
        AddLap(display.AddPill(Lap, -850, 250, 270, 84));
        AddProgressLine(display.AddGroup(ProgressLine, 0, 494).Travels(Way.FromAbove));
        AddLastPlaceTimer(display);
    }

    static void AddPlace(SceneObject panel)
    {
        panel.AddIcon("all", Numbers[0], 150, -50, 150);
        panel.AddIcon(Digit, Numbers[^1], 0, 0, 250).Tilted(5);
        panel.Travels(Way.FromLeft).WithState(HotPoints.PanelJump, Jump(), then: WidgetStates.Rest);
    }

    static void AddLap(SceneObject panel)
    {
        panel.AddText("caption", "LAP", -58, 2, 34);
        panel.AddIcon(Digit, Numbers[^1], 26, 0, 68);
        panel.AddIcon("tour", Numbers[0], 78, -4, 62);
        panel.Travels(Way.FromLeft, delay: 0.08f).WithState(HotPoints.PanelJump, Jump(), then: WidgetStates.Rest);
    }

    static Clip Jump() => new Clip(0.6f)
        .Scale("", (0, 1), (0.08f, 1.3f, Ease.Out), (0.6f, 1, Ease.Spring))
        .Turn("", (0, 0), (0.08f, 0, 0, 9), (0.6f, 0, Ease.Spring));

    static void AddProgressLine(SceneObject line)
    {
        var groove = line.AddBar("groove", Tone.Gold, 0, 0, 980, 46, fill: 0);
        line.AddIcon("flag", Icons.Flag, 548, 22, 116).Idles(WidgetClips.Wobble(6, 3));

        // The rivals ride on the line and the player hangs below it, so that a close pack can still be told apart.
        var heads = line.AddGroup("down", LineStart, 0);
        for (var rival = LineUp.RivalCount; rival > 0; rival--)
        {
            var marker = heads.AddIcon($"{rival}", Icons.Helmet, 50, 20, 84).Hidden();
            marker.Get<Image>().Enabled = false;
            marker.AddIcon(HeadQueue.Face, null, 0, 0, 84);
        }

        SceneObject[] rivals = [.. heads.Children];
        var pin = heads.AddShape("pin", "badge", Tone.Go, 50, -92, 128, 128);
        pin.AddIcon("point", Icons.Up, 0, 62, 56);

        var own = KartPictures.Portraits[line.Scene.World.Preferences.Get(Saved.Choice).RacerId];
        var player = heads.AddIcon($"{RacerIndex.Player}", own, 50, -86, 112);
        pin.Follows(() => player.LocalPosition.X, x => pin.LocalPosition = pin.LocalPosition with { X = x });
        heads.Add(new HeadQueue(rivals, player));
        groove["fill"].Add(new ProgressTrail(player));
    }

    static void AddLastPlaceTimer(SceneObject display)
    {
        var timer = display.AddText(LastPlaceTimer, "", -790, -380, 76).Tinted(Palette.Red).Hidden();
        timer.AddIcon("clock", Icons.Clock, 0, 130, 150).Idles(WidgetClips.Wobble(14, 1));
        timer.AddText("caption", "Last! Overtake!", 0, -96, 42).Tinted(Palette.Gold);
        timer.Pops().Idles(WidgetClips.Pulse(1.07f, 1));
    }
}

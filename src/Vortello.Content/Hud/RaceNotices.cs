/*
 * Builds three notices that start hidden on the race display: the oil splash, the pill that shows
 * one racer attacking another, and the warning beside the kart. Their looping or timed motion is
 * set up here, while SetStain, SetWall and SetWing hold the behaviour. The oil and the pill's
 * leaving clip finish by calling a method of their component by name.
 */
namespace Vortello.Content;

/// <summary>The news of a race: who attacks whom, what is about to hit the player, and oil on the screen.</summary>
static class RaceNotices
{
    public const string AttackNotice = "wall";

    const float OilSeconds = 3;

    /// <summary>Beside the player's kart, where the eye already is and the road is past.</summary>
    const float WarningX = -410, WarningY = -330;

    /// <summary>Oil is the one thing that may cover the road. It leaves gaps to peer through.</summary>
    static readonly (float X, float Y, float Size, float Tilt)[] Splats =
    [
        (-330, 110, 760, 10), (400, -40, 680, -50), (110, 330, 420, 70),
        (-660, -260, 440, -20), (730, 280, 320, 30), (-60, -330, 300, 0),
    ];

    public static void AddOilSplash(SceneObject display)
    {
        var oil = display.AddGroup(RaceUiNames.OilSplash).Hidden().With(new SetStain());
        // The oil stays opaque until 2.3 s and fades over the last 0.7 s, after which the clip
        // calls iClose.
        var clip = new Clip(OilSeconds).Fade("", (OilSeconds - 0.7f, 1), (OilSeconds, 0)).EndingWith(nameof(SetStain.iClose));
        foreach (var (index, (x, y, size, tilt)) in Splats.Index())
        {
            // The index serves as both the child's name and its place in the landing order. The
            // sixth splat starts at 0.25 s and is full size by 0.41 s, so the whole set is down
            // before the slide begins at 0.5 s. A splat slides by a third of its size, so the one
            // of 760 sinks about 253.
            var (name, lands) = ($"{index}", index * 0.05f);
            oil.AddIcon(name, Pictures.Get("hud/splat"), x, y, size).Tilted(tilt);
            clip.Scale(name, (lands, 0), (lands + 0.16f, 1, Ease.Overshoot))
                .Move(name, (0.5f, 0), (OilSeconds, 0, -size / 3, 0, Ease.In));
        }

        oil.Animate(clip);
    }

    public static void AddAttacks(SceneObject display)
    {
        AddNotice(display.AddPill(AttackNotice, 790, 290, 400, 104).Hidden());
        AddWarning(display.AddGroup(RaceUiNames.AttackWarning, WarningX, WarningY).Hidden());
    }

    static void AddNotice(SceneObject notice)
    {
        AddHead(notice, "0", Tone.Go, -130);
        AddHead(notice, "1", Tone.Red, 130);
        // The Back icon is turned by 180 degrees, so that it points from head 0 to head 1.
        notice.AddIcon("arrow", Icons.Back, 0, 0, 92).Tilted(180).Tinted(Palette.Gold).Idles(WidgetClips.Pulse(1.2f, 0.5f));
        notice.Travels(Way.FromRight).With(new SetWall())
            .WithState(SetWall.LeaveState, WidgetClips.Go(Way.FromRight).EndingWith(nameof(SetWall.Invis)));
    }

    static void AddHead(SceneObject notice, string name, Tone tone, float x) =>
        notice.AddShape(name, "badge", tone, x, 0, 156, 156).AddIcon("0", Icons.Helmet, 0, 4, 132);

    static void AddWarning(SceneObject warning)
    {
        warning.AddShape("flash", "burst", Tone.Red, 0, 0, 290, 290).Idles(WidgetClips.Spin(4));
        // The tag is the enum's number as text, so it follows AttackWarning if its values change.
        warning.AddIcon("0", Icons.Rocket, 0, 4, 170).Tagged($"{(int)AttackWarning.Rocket}").Add(new SetWing());
        warning.AddIcon("alert", Pictures.Get("hud/alert"), 112, 84, 116).Tilted(-12).Idles(WidgetClips.Blink(0.4f));
        warning.AddText("caption", "Look out!", 0, -160, 44).Tinted(Palette.Gold);
        warning.Pops().Idles(WidgetClips.Pulse(1.1f, 0.4f));
    }
}

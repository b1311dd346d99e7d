/*
 * Builds the hidden banners for the finish: a cup banner that waits for a tap, and two flashes
 * that play by themselves for missions and online races. The cup banner is only partly built here,
 * because its rosette depends on the place, which is read from the label when the banner is shown.
 */
using static Vortello.Game.ResultNames;

namespace Vortello.Content;

/// <summary>What comes up as the player crosses the line.</summary>
static class FinishBanners
{
    /// <summary>So that a finger that is still steering doesn't tap the banner away unseen.</summary>
    const float DeafSeconds = 0.9f;

    const float FlashSeconds = 1.1f;
    const float SecondsToOnlineButtons = 2.2f;

    static readonly string[] Endings = ["st", "nd", "rd", "th"];

    public static void Add(SceneObject screen, SceneObject board)
    {
        AddCupBanner(screen, board);
        AddFlash(screen, MissionFlash).Animate(Flash(FlashSeconds));
        // The picture is gone after FlashSeconds, but the clip runs on to 2.2 s, and only then
        // calls SetDisable.
        AddFlash(screen, OnlineFlash).With(new MissionCompletedUi())
            .Animate(Flash(SecondsToOnlineButtons).EndingWith(nameof(MissionCompletedUi.SetDisable)));
    }

    static void AddCupBanner(SceneObject screen, SceneObject board)
    {
        var banner = screen.AddGroup(FinishBanner, ResultScreen.X).Hidden();
        // Cancels the banner's own offset, so that the party is centred on the screen and not on
        // the panels.
        banner.AddGroup("screen", -ResultScreen.X).AddParty().OnlyIf(won: true);
        banner.AddGroup("glow", 0, -70).Pops(0.4f).AddSunburst("rays", 0, 0, 1150).OnlyIf(won: true);
        AddTitle(banner.AddGroup("title", 0, 350).Travels(Way.FromAbove));

        var rosette = banner.AddGroup("rosette", 0, -70).Idles(WidgetClips.Stamp(0.25f));
        var place = banner.AddText("place", "1", -52, -62, 230).Idles(WidgetClips.Stamp(0.4f));
        banner.With(new WhenShown(() => DressRosette(rosette, place)));
        banner.AddTapHint(0, ResultScreen.FootY, delay: 1.6f);

        var tap = banner.With(new SkipKeys()).Add(new SetFinishUi { frank = board, Enabled = false });
        // The clip is exactly as long as the wait, so it is its last moment that turns the tap on.
        // A shorter clip would leave the banner deaf.
        banner.Animate(new Clip(DeafSeconds).Drive((_, time) => tap.Enabled = time >= DeafSeconds));
    }

    /// <summary>
    /// The label must hold a whole number from 1 up. Second place gives row 1: the second metal, a
    /// purple disc and "nd". A row past the end of Metals gets no wreath and a plain frill, and
    /// rows from 3 on share "th".
    /// </summary>
    static void DressRosette(SceneObject rosette, SceneObject place)
    {
        var row = int.Parse(place.Get<Label>().Text) - 1;
        var metal = Trophies.Metals.ElementAtOrDefault(row);
        if (metal is not null)
            rosette.AddWreath(metal, apart: 430, y: -50, height: 520);
        rosette.AddShape("frill", "burst", metal ?? Tone.Plain, 0, 0, 540, 540).Idles(WidgetClips.Spin(30));
        rosette.AddShape("disc", "round", row == 0 ? Tone.Red : Tone.Purple, 0, -6, 410, 410);
        place.AddText("ending", Endings[Math.Min(row, Endings.Length - 1)], 142, 56, 78);
    }

    static SceneObject AddFlash(SceneObject screen, string name)
    {
        var flash = screen.AddGroup(name, 0, 375).Hidden();
        AddTitle(flash);
        return flash;
    }

    static void AddTitle(SceneObject title)
    {
        title.AddFlags(apart: 420, y: 10);
        title.AddHeading("FINISH!", Tone.Red, 0, 720)["cap"].Get<Label>().Size = 76;
    }

    /// <summary>
    /// The keys are timed by FlashSeconds, not by the parameter, which only adds empty time at the
    /// end and so mustn't be less than 1.1.
    /// </summary>
    static Clip Flash(float seconds) => new Clip(seconds)
        .Scale("", (0, 0.2f), (0.3f, 1.05f, Ease.Overshoot), (FlashSeconds - 0.2f, 1.1f), (FlashSeconds, 1.9f, Ease.In))
        .Fade("", (FlashSeconds - 0.2f, 1), (FlashSeconds, 0));
}

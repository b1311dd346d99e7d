/*
 * Builds the page that shows a win of coins or diamonds and counts it into a purse. Add makes the
 * pictures and texts first, then a PrizeManager whose Paid value the purse reads through a
 * callback. The collect button reports to the page, and the Go clip sends CloseCode on its way out
 * and ends with Gone.
 */
namespace Vortello.Content;

/// <summary>The page that hands over coins or diamonds. The diamonds are the page's own picture.</summary>
static class PrizePage
{
    const float PictureSize = 520;

    public static void Add(MenuFrame menu)
    {
        var page = menu.AddPage(PageNames.Prize).With(new Image(Icons.Diamonds) { Size = new(PictureSize), KeepsShape = true });
        page.LocalPosition = new(0, 70, 0);
        page.AddIcon("imge", Icons.Coins, 0, 0, PictureSize);
        page.AddBurst("stars", Bursts.Stars with { Scatter = 2600, Size = 100 });
        page.AddBurst("confetti", Bursts.Confetti);
        page.AddBurst("twinkles", Bursts.Twinkles(PictureSize, PictureSize) with { Size = 36 });
        page.AddRibbon("title", "YOU WIN!", Tone.Red, 0, 380, 900, 190).Travels(Way.FromAbove, delay: 0.1f);
        page.AddText(PrizeManager.CountName, "x0", 0, -320, 110).Tinted(Palette.Gold)
            .WithState(WidgetStates.Rest, WidgetClips.Stamp(delay: 0.25f));
        page.AddButton(ObjsManager.LeaveCode, "COLLECT", Tone.Go, 0, -520, 560, 160, Icons.Tick)
            .Shines().Reports(page).Pops(0.45f);

        var manager = page.Add(new PrizeManager { sfx = page.Add(new AudioSource()), clips = Sounds.Prize });
        // The page stands at y 70, so the purse goes to 486 - 70 = 416 to land on the shared top
        // row; the page's position must be set before this line.
        var purse = PrizePurse.Add(page, () => manager.Paid, y: PageFittings.TopRow - page.LocalPosition.Y);
        purse.Owner.Animate(new Clip(0.6f).Send(0.6f, nameof(PrizePurse.Fill), Vector3.Zero));
        page.Add(new ObjsManager());
        var leave = WidgetClips.Go(Way.Pop)
            .Send(WidgetClips.GoSeconds, PageButton.CodeMessage, PrizeManager.CloseCode)
            .EndingWith(nameof(ObjsManager.Gone));
        page.Pops().WithState(WidgetStates.Go, leave);
    }
}

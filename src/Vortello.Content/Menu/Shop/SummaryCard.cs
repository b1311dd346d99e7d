/*
 * Builds one card of the summary and the clip that brings it in. The card flies up, turns over by
 * 0.5 seconds and then fills its bar until 1.1. ShowProgress sets the bar and labels from the
 * card's CheckNewAsset as the clip runs, and CheckNew is called on that component at the end.
 */
namespace Vortello.Content;

/// <summary>A card of a pack's summary: it turns over, and its bar fills with the cards that the pack has added.</summary>
static class SummaryCard
{
    const float FillFrom = 0.5f, FilledAt = 1.1f;

    public static void Build(SceneObject card, SceneObject page)
    {
        card.AddSunburst("rays", 0, 0, 1000).Tinted(Palette.Gold).Hide();
        card.WithCardFront(page, nameY: -118, nameSize: 30);
        card.AddBar("bar", Tone.Go, 0, -174, 272, 50);
        card.AddShape("rosette", "burst", Tone.Gold, 116, -34, 124, 124).AddText("txt", "", 0, 2, 38, 84).Tilted(-10);
        card.AddCard("plate", Tone.Cream, 0, -292, 290, 112);
        var count = card.AddText("cnt", "", 26, -282, 44, align: TextAlign.Right).Inked();
        count.AddText("cnt", $"{CardCount.Owned}", 8, 0, 44, align: TextAlign.Left);

        var yours = card.AddCard("yours", Tone.Go, 0, -292, 294, 116).Hidden().Pops();
        yours.AddIcon("imge", Icons.Tick, -88, 10, 64);
        yours.AddText("txt", "Yours!", 36, 10, 44, 170);

        var news = card.AddGroup("info", 0, 252).Tilted(4).Hidden().Idles(WidgetClips.Pulse(1.1f)).ComesBy(WidgetClips.Stamp());
        news.AddBurst("confetti", Bursts.Confetti with { Burst = 60, Size = 40 });
        news.AddShape("banner", "button", Tone.Go, 0, 0, 330, 104);
        news.AddText("txt", "", 0, 9, 42, 270);

        card.WithCardBack(page).Animate(Arrive());
        // ShowProgress looks this component up on the card, so it must be in place before the clip
        // first plays.
        card.Add(new CheckNewAsset { sfx = card.Add(new AudioSource()), cfx = Sounds.Prize });
    }

    static Clip Arrive() => new Clip(FilledAt).Flipping(edgeOn: 0.25f, end: 0.5f, startScale: 0.3f)
        .Move("", (0, 0, -500, 0), (0.3f, 0, 30, 0, Ease.Out))
        .Show("rosette", from: 0.25f)
        .Drive(ShowProgress)
        .EndingWith(nameof(CheckNewAsset.CheckNew));

    static void ShowProgress(SceneObject card, float time)
    {
        var cards = card.Get<CheckNewAsset>().Cards;
        // Nought until the card has turned, then rising to exactly 1 at FilledAt. At 0.8 seconds
        // it is 0.3 / 0.6 = 0.5, so a count going from 4 to 8 shows as 6.
        var share = Math.Clamp((time - FillFrom) / (FilledAt - FillFrom), 0, 1);
        // Capped, so that the bar does not start beyond full. No earlier count is taken as 0, and
        // the bar and its plate are then hidden.
        var before = Math.Min(cards.CountBefore ?? 0, CardCount.Owned);
        card["bar/fill"].Get<Image>().Fill = float.Lerp(before, cards.Collected, share) / CardCount.Owned;
        card["bar"].IsShown = card["plate"].IsShown = cards.CountBefore is not null;
        card["rosette/txt"].SetText($"+{cards.Length}");
        card["yours"].IsShown = CardCount.IsOwned(cards.Collected) && share >= 1;
        card["rays"].IsShown = cards.Unlocks && share >= 1;
    }
}

/*
 * Adds the emoji tray and two hidden bubbles to the online result panel. A picked emoji is
 * reported to the panel, whose SetOUi also receives the bubbles' sound cue and the call for the
 * advert when the panel's idle clip runs out.
 */
namespace Vortello.Content;

/// <summary>The emoji of the online result: a row to pick from, and a big one that pops up over each racer's portrait.</summary>
static class EmojiExchange
{
    const float BubbleSeconds = 2.6f;

    /// <summary>Long enough for an emoji and its answer.</summary>
    const float SecondsToAdvert = 12;

    public static void AddTo(SceneObject panel, Vector2 playerFace, Vector2 opponentFace)
    {
        panel.With(new SetOUi()).Idles(new Clip(SecondsToAdvert).EndingWith(nameof(SetOUi.SetAds)));
        panel.AddParagraph("hint", "Send an emoji!", 0, -158, 800, 60, size: 38);
        var row = panel.AddPlate("tray", 0, -266, 970, 148).Tinted(Tone.Cyan.Main, 0.3f).AddGroup("emoji");
        foreach (var emoji in Enum.GetValues<Emoji>())
        {
            row.AddPictureButton(emoji.Text(), OnlineSheets.PictureOf(emoji), 0, 0, 124, 124)
                .Reports(new SitemActivite { sendup = panel }).Pops(0.3f + 0.05f * (int)emoji);
        }

        // The buttons are all created at the same spot, so they can be spread out only after the
        // loop.
        row.InRow(136);
        AddBubble(panel, SetOUi.PlayerBubble, playerFace);
        AddBubble(panel, SetOUi.OpponentBubble, opponentFace);
    }

    static void AddBubble(SceneObject panel, string name, Vector2 place) =>
        panel.AddIcon(name, OnlineSheets.PictureOf(Emoji.Cool), place.X, place.Y, 290).Hidden().With(new Anomoji()).Idles(PopUp())
            .AddBurst("stars", Bursts.Stars);

    /// <summary>
    /// Springs up by 0.7 s, holds until 2.4 s and shrinks away by 2.6 s. The sway takes 360 / 420,
    /// or about 0.86 s, so it swings to and fro about three times.
    /// </summary>
    static Clip PopUp() => new Clip(BubbleSeconds)
        .Scale("", (0, 0.2f), (0.7f, 1, Ease.Spring), (BubbleSeconds - 0.2f, 1), (BubbleSeconds, 0, Ease.In))
        .Turn("", time => new(0, 0, 9 * Angles.Sin(420 * time)))
        .SendTo("..", 0, nameof(SetOUi.PlaySfx))
        .EndingWith(nameof(Anomoji.CloseMe));
}

/*
 * Asks for the box's current words when the box is dressed and puts the matching picture in its
 * layouts, falling back to the offline picture for null or unlisted words.
 */
namespace Vortello.Content;

/// <summary>Shows the picture that goes with what a message box says.</summary>
sealed class BoxPicture(Func<BoxWords?> words) : Component
{
    public const string PictureName = "imge";

    protected override void OnOrnament()
    {
        // Children without such a picture, like the dimmer, are skipped.
        foreach (var layout in Owner.Children)
            layout.Find(PictureName)?.Get<Image>().Picture = PictureOf(words());
    }

    static Picture PictureOf(BoxWords? words) =>
        words == BoxWords.NoCoins ? Icons.Coins
        : words == BoxWords.NoDiamonds ? Icons.Diamonds
        : words == BoxWords.NotForSale ? Pictures.Get("home/car-off")
        : words == BoxWords.KeepPaint ? Pictures.Get("home/paint")
        : Pictures.Get("home/offline");
}

/*
 * Lists the picture sheets with the functions that draw them, and registers the calendar's and a
 * file's content under their paths.
 */
namespace Vortello.Content;

/// <summary>What the shop, the card pack and the calendar load by path.</summary>
sealed class RewardResources : IPictureSheets
{
    const int CardTypes = 10;

    public IEnumerable<PictureSheet> Sheets =>
    [
        new(ShopManager.IconsPath, () => [Icons.Diamond, Icons.Coin, Icons.Cards, Icons.Egg]),
        new(PockManager.RacerCardsPath, () => CardPictures(PackKind.RedRacers)),
        new(PockManager.CarCardsPath, () => CardPictures(PackKind.RedCars)),
    ];

    public static void AddTo(Resources resources)
    {
        resources.Add(DailyManager.ReadyPath, CalendarPage.Beckoning);
        resources.Add(ZuFileManager.FilePath, () => EmbeddedFiles.Read("Files/file0.xml"));
    }

    /// <summary>
    /// A type for which the kind has no order gets a gold star, so a sheet has a picture for each
    /// of its ten types, and a picture's place in it equals its card type.
    /// </summary>
    public static Picture CardPicture(PackKind kind, int cardType) => kind.OrderOf(cardType) is { } order
        ? (kind.HoldsRacers() ? Wares.Racers : Wares.Cars).PictureAt(order)
        : Icons.Star(Tone.Gold);

    static IEnumerable<Picture> CardPictures(PackKind kind) =>
        Enumerable.Range(0, CardTypes).Select(type => CardPicture(kind, type));
}

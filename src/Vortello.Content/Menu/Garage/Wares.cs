namespace Vortello.Content;

/// <summary>How the cars or the racers are offered in the garage.</summary>
/// <param name="PriceOf">By id; null for what isn't for sale.</param>
/// <param name="LiveId">The id of the one in the showroom.</param>
sealed record Wares(
    Collection Collection, IReadOnlyList<Picture> Pictures, Picture Money, Func<int, int?> PriceOf, Func<int> LiveId, string News)
{
    public static readonly Wares Cars =
        new(Collection.Cars, KartPictures.Cars, Icons.Diamond, CarCatalogue.PriceOf, () => Garage.currentCarId, "NEW CAR!");

    public static readonly Wares Racers = new(
        Collection.Racers, KartPictures.Portraits, Icons.Coin, id => RacerCatalogue.ById(id).Price, () => Garage.curryCharId,
        "NEW RACER!");

    public Picture PictureAt(int order) => Pictures[Collection.IdAt(order)];

    public string? PriceText(int id) => PriceOf(id)?.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Keeps a widget in step with the card count of an id.</summary>
    public SceneObject Follow(SceneObject widget, Func<int> id, Action<int, int> showIdAndCount)
    {
        var save = widget.Scene.World.Preferences;
        return widget.Follows(
            () => (Id: id(), Stored: save[Collection.Cards.Name]),
            now => showIdAndCount(now.Id, Collection.CountOf(save, now.Id)));
    }
}

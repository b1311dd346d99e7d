/*
 * Lists the picture sheets of the garage: cards of cars and racers, and two sets of wheels.
 */
namespace Vortello.Content;

/// <summary>The sheets that the garage's tabs load.</summary>
sealed class GarageSheets : IPictureSheets
{
    /// <summary>
    /// Made once and shared with the wheel strip of the cars tab, whereas the candy set is made
    /// when its sheet asks.
    /// </summary>
    public static readonly IReadOnlyList<Picture> Wheels = WheelPictures(candy: false);

    public IEnumerable<PictureSheet> Sheets =>
    [
        CardsOf(Wares.Cars),
        CardsOf(Wares.Racers),
        new(WheelsUi.OrdinarySheet, () => Wheels),
        new(WheelsUi.CandySheet, () => WheelPictures(candy: true)),
    ];

    /// <summary>
    /// Wares before FirstToCollect get no card: with 10 wares and a first of 2, the sheet holds
    /// numbers 2 to 9.
    /// </summary>
    static PictureSheet CardsOf(Wares wares) => new(
        wares.Collection.CardPictures,
        () => Enumerable.Range(0, wares.Pictures.Count).Skip(wares.Collection.FirstToCollect).Select(wares.PictureAt));

    static Picture[] WheelPictures(bool candy) =>
        [.. Enumerable.Range(WheelIds.First, WheelIds.Last).Select(wheelId => KartPictures.Wheel(wheelId, candy))];
}

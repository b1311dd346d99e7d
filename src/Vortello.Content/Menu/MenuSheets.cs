/*
 * Pairs each sheet's path with a function that lists its pictures, so a picture's place in the
 * list is its index in the sheet, and reordering a list changes what an index shows.
 */
namespace Vortello.Content;

/// <summary>The sheets that the router loads.</summary>
sealed class MenuSheets : IPictureSheets
{
    public IEnumerable<PictureSheet> Sheets =>
    [
        new(StorePictures.Path, () =>
        [
            Icons.Coins, Icons.Egg,
            Icons.RacerPack(Tone.Red), Icons.RacerPack(Tone.Purple), Icons.CarPack(Tone.Red), Icons.CarPack(Tone.Purple),
            Icons.Diamond, Icons.Diamonds,
        ]),
        new(MainUiManager.CarPicturesPath, () => CarCatalogue.InListOrder.Select(car => KartPictures.Cars[car.Id])),
        new(MainUiManager.RacerPicturesPath, () => KartPictures.Portraits),
    ];
}

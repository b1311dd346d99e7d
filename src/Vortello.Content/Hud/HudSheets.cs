namespace Vortello.Content;

sealed class HudSheets : IPictureSheets
{
    public IEnumerable<PictureSheet> Sheets => [new(GameUiManager.HeadSheet, () => KartPictures.Portraits)];
}

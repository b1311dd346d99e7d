namespace Vortello.Content;

/// <summary>The sheets that a race's display loads.</summary>
sealed class HudSheets : IPictureSheets
{
    public IEnumerable<PictureSheet> Sheets => [new(GameUiManager.HeadSheet, () => KartPictures.Portraits)];
}

namespace Vortello.Content;

/// <summary>Declares picture sheets. Every class that implements it is found when the game's resources are made.</summary>
interface IPictureSheets
{
    IEnumerable<PictureSheet> Sheets { get; }
}

/*
 * Lists the named picture sheets for locks, tracks and cups, with a callback that supplies the
 * pictures of each when asked.
 */
namespace Vortello.Content;

/// <summary>The sheets that the mission screen and the cup list load.</summary>
sealed class RacePageSheets : IPictureSheets
{
    /// <summary>
    /// On the cup sheet, a cup's metals precede its cream version, and the stars follow after the
    /// last cup, night first.
    /// </summary>
    public IEnumerable<PictureSheet> Sheets =>
    [
        new(MissionUiManager.LockSheet, () => [Icons.Lock]),
        new(MissionUiManager.TrackSheet, () => TrackPictures.All),
        new(CupPictures.TrackSheet, () => TrackPictures.All),
        new(CupPictures.CupSheet, () =>
        [
            .. from cup in CupPictures.SheetOrder
               from metal in Trophies.Metals.Append(Tone.Cream)
               select Trophies.Of(cup, metal),
            .. Trophies.Metals.Prepend(Tone.Night).Select(Icons.Star),
        ]),
    ];
}

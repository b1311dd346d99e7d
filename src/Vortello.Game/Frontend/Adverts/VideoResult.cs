namespace Vortello.Game;

/// <summary>What a closed video leaves for the page that asked for it. The page looks every frame, and clears it.</summary>
public enum VideoResult
{
    None = 0,

    /// <summary>The home screen's or the paint page's video was watched to its end.</summary>
    Watched = 4,
    ShopWatched = 6,
    SavePaintSkipped = 7,
    SavePaintWatched = 8,
}

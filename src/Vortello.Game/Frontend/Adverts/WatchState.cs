namespace Vortello.Game;

/// <summary>Which page asked for the video on screen, and whether its reward has been earned.</summary>
public enum WatchState
{
    Idle,
    Home,
    HomeRewarded,
    Colour,
    ColourRewarded,
    SavePaint,
    SavePaintRewarded,
    Shop,
    ShopRewarded,
    Continue,
    Car,
    CarRewarded,
    Racer,
    RacerRewarded,
}

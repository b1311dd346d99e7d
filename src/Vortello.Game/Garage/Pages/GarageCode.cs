namespace Vortello.Game;

/// <summary>What the garage's buttons ask for. To a tab, 0 to 10 are places in its list, and 20 to 23 the wheel sets.</summary>
public enum GarageCode
{
    Buy = 1,
    FirstWheelSet = 20,
    RacersTab = 21,
    CarsTab = 22,
    LastWheelSet = 23,
    Paint = 29,
    Back = 111,

    /// <summary>The button of the card box or the video box.</summary>
    WantCards = 211,
    PaintVideo = 221,
    LeavePaint = 229,
}

namespace Vortello.Game;

/// <summary>The car setup page's codes. Cars, wheel sets and colours count up from their first code.</summary>
public enum SetupCode
{
    Overview = 30,
    Parts = 31,
    FirstCar = 310,
    TenthCar = 319,
    FirstWheelSet = 320,
    LastWheelSet = 323,
    EnterPaint = 324,
    FirstColour = 340,
    LastColour = 347,
    LastCar = 3110,
    LeavePaint = 3249,
}

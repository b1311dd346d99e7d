namespace Vortello.Game;

/// <summary>The kind of goal that a mission sets.</summary>
public enum MissionType
{
    /// <summary>Finish within the target, in seconds.</summary>
    BeatTheClock = 0,
    BeatTheRival = 1,
    TopThree = 2,
    Coins = 3,
    Balloons = 4,

    /// <summary>Never be last for five seconds on end.</summary>
    NeverLast = 5,

    /// <summary>Fruit of any kind.</summary>
    Fruit = 6,
    Apples = 7,
    Watermelons = 8,
    Bananas = 9,
}

namespace Vortello.Game;

/// <summary>What a race can pay. The number is also that of its picture in the sheet of rewards.</summary>
public enum RewardKind
{
    Coins = 2,
    GoldenEgg = 3,
    Diamonds = 4,

    /// <summary>A red pack of car cards.</summary>
    CarPack = 5,

    /// <summary>A red pack of racer cards.</summary>
    RacerPack = 6,
}

namespace Vortello.Game;

/// <summary>A prize won in a race, which has a page of its own in the menu.</summary>
public enum WaitingPrize
{
    None = 0,
    GoldenEgg = 1,
    CarPack = 2,
    RacerPack = 3,
}

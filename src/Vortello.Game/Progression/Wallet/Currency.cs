namespace Vortello.Game;

/// <summary>What the prize page pays in.</summary>
public enum Currency
{
    Coins = 1,
    Diamonds = 2,
}

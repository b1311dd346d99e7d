namespace Vortello.Game;

/// <summary>The shop's tabs. Each button is named by its number.</summary>
public enum ShopTab
{
    Packs = 0,
    Eggs = 2,
}

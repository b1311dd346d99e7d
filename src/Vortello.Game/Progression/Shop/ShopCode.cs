namespace Vortello.Game;

/// <summary>What the shop's buttons can ask of it. The slots are numbered from 0.</summary>
public enum ShopCode
{
    FirstSlot = 0,
    SecondSlot = 1,
    LastSlot = 3,
    CloseTip = 100,
    Back = 111,
}

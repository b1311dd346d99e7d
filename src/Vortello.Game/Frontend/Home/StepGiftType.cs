namespace Vortello.Game;

/// <summary>Which counter of the <see cref="Wallet"/> a step of the <see cref="SevenStepGift"/> adds to.</summary>
public enum StepGiftType
{
    Coins = 0,
    Diamonds = 10,
    SecondCounter = 11,
}

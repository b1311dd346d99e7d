namespace Vortello.Game;

/// <summary>What the player owns to spend.</summary>
/// <param name="SecondCounter">Raised by the last step of the seven-step gift, and neither shown nor spent.</param>
/// <param name="GoldenEggs">Every egg opened takes one, wherever it came from, so this may fall below zero.</param>
public record struct Wallet(int Coins, int SecondCounter, int Diamonds, int GoldenEggs);

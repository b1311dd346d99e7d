namespace Vortello.Game;

/// <summary>How far a car or a racer has been collected: 0 to 49 cards, or one of these.</summary>
public static class CardCount
{
    public const int Owned = 50;

    /// <summary>Owned, and the garage has yet to celebrate it.</summary>
    public const int JustCompleted = 100;

    public static bool IsOwned(int count) => count >= Owned;
}

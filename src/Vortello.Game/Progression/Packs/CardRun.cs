namespace Vortello.Game;

/// <summary>The cards of one type in a pack.</summary>
/// <param name="CountBefore">The player's <see cref="CardCount"/> before the pack; null if the cards count for nothing.</param>
public readonly record struct CardRun(int Type, int Length, int? CountBefore)
{
    /// <summary>The cards collected with these, at most as many as are needed.</summary>
    public int Collected => Math.Min((CountBefore ?? 0) + Length, CardCount.Owned);

    public bool Unlocks => CountBefore < CardCount.Owned && Collected == CardCount.Owned;
}

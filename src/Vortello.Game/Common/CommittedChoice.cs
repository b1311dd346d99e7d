namespace Vortello.Game;

/// <summary>What the player left the garage with, and races in.</summary>
/// <param name="WheelId">1 to 4, or 0 until the garage is first left: see <see cref="WheelSet"/>.</param>
/// <param name="PaintCode">See <see cref="PaintCodes"/>.</param>
public readonly record struct CommittedChoice(int RacerId, int CarId, int WheelId, int PaintCode)
{
    /// <summary>The wheel set to fit, 1 to 4.</summary>
    public int WheelSet => WheelIds.OrFirst(WheelId);
}

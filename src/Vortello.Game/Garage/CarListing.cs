namespace Vortello.Game;

/// <summary>A car as the garage lists it.</summary>
/// <param name="Price">In diamonds.</param>
/// <param name="Ratings">How many of the six segments are lit on each of the three bars. They have no effect on a race.</param>
public sealed record CarListing(int Id, string Name, int Price, IReadOnlyList<int> Ratings, bool Paintable = false);

namespace Vortello.Game;

/// <summary>A racer as the garage lists it.</summary>
/// <param name="Price">In coins.</param>
public sealed record RacerListing(int Id, string Name, int Price);

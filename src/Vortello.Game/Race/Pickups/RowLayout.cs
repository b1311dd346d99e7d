namespace Vortello.Game;

/// <summary>The coin rows or the fruit rows of a track.</summary>
/// <param name="Centre">Rows that keep to the middle of the road, which tilt steering always gets.</param>
/// <param name="Spread">A variant that uses the whole width, where the track has one.</param>
public sealed record RowLayout(IReadOnlyList<PickupRow> Centre, IReadOnlyList<PickupRow>? Spread = null);

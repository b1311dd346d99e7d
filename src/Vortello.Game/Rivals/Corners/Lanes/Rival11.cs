namespace Vortello.Game;

/// <summary>The corners of rival 2 on Candy Walley.</summary>
public sealed class Rival11() : RivalCorners(TrackIds.CandyWalley, lane: 1);

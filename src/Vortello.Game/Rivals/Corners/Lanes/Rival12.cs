namespace Vortello.Game;

/// <summary>The corners of rival 3 on Candy Walley.</summary>
public sealed class Rival12() : RivalCorners(TrackIds.CandyWalley, lane: 2);

namespace Vortello.Game;

/// <summary>The corners of rival 1 on Candy Walley.</summary>
public sealed class Rival10() : RivalCorners(TrackIds.CandyWalley, lane: 0);

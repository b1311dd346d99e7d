namespace Vortello.Game;

/// <summary>The corners of rival 5 on Candy Walley.</summary>
public sealed class Rival14() : RivalCorners(TrackIds.CandyWalley, lane: 4);

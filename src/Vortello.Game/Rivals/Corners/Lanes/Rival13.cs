namespace Vortello.Game;

/// <summary>The corners of rival 4 on Candy Walley.</summary>
public sealed class Rival13() : RivalCorners(TrackIds.CandyWalley, lane: 3);

namespace Vortello.Game;

/// <summary>The corners of rival 3 on Maya Road.</summary>
public sealed class Rival02() : RivalCorners(TrackIds.MayaRoad, lane: 2);

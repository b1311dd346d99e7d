namespace Vortello.Game;

/// <summary>The corners of rival 2 on Maya Road.</summary>
public sealed class Rival01() : RivalCorners(TrackIds.MayaRoad, lane: 1);

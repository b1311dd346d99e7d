namespace Vortello.Game;

/// <summary>The corners of rival 4 on Maya Road.</summary>
public sealed class Rival03() : RivalCorners(TrackIds.MayaRoad, lane: 3);

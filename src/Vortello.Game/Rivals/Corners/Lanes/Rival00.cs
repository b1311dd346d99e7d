namespace Vortello.Game;

/// <summary>The corners of rival 1 on Maya Road.</summary>
public sealed class Rival00() : RivalCorners(TrackIds.MayaRoad, lane: 0);

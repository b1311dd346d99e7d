namespace Vortello.Game;

/// <summary>The corners of rival 5 on Maya Road.</summary>
public sealed class Rival04() : RivalCorners(TrackIds.MayaRoad, lane: 4);

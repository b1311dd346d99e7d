namespace Vortello.Game;

/// <summary>The corners of rival 2 on Fun City.</summary>
public sealed class Rival21() : RivalCorners(TrackIds.FunCity, lane: 1);

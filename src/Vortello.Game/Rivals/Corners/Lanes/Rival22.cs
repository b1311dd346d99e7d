namespace Vortello.Game;

/// <summary>The corners of rival 3 on Fun City.</summary>
public sealed class Rival22() : RivalCorners(TrackIds.FunCity, lane: 2);

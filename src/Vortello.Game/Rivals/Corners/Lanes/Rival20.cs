namespace Vortello.Game;

/// <summary>The corners of rival 1 on Fun City.</summary>
public sealed class Rival20() : RivalCorners(TrackIds.FunCity, lane: 0);

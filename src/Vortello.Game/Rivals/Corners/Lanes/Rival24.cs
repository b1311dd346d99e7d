namespace Vortello.Game;

/// <summary>The corners of rival 5 on Fun City.</summary>
public sealed class Rival24() : RivalCorners(TrackIds.FunCity, lane: 4);

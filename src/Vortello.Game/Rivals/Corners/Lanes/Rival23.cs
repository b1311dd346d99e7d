namespace Vortello.Game;

/// <summary>The corners of rival 4 on Fun City.</summary>
public sealed class Rival23() : RivalCorners(TrackIds.FunCity, lane: 3);

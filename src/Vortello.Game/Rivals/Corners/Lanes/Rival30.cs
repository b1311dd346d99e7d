namespace Vortello.Game;

/// <summary>The corners of rival 1 on Mystic Desert.</summary>
public sealed class Rival30() : RivalCorners(TrackIds.MysticDesert, lane: 0);

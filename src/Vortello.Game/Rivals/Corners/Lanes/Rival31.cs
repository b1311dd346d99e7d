namespace Vortello.Game;

/// <summary>The corners of rival 2 on Mystic Desert.</summary>
public sealed class Rival31() : RivalCorners(TrackIds.MysticDesert, lane: 1);

namespace Vortello.Game;

/// <summary>The corners of rival 3 on Mystic Desert.</summary>
public sealed class Rival32() : RivalCorners(TrackIds.MysticDesert, lane: 2);

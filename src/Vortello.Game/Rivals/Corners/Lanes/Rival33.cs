namespace Vortello.Game;

/// <summary>The corners of rival 4 on Mystic Desert.</summary>
public sealed class Rival33() : RivalCorners(TrackIds.MysticDesert, lane: 3);

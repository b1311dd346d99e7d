namespace Vortello.Game;

/// <summary>The corners of rival 5 on Mystic Desert.</summary>
public sealed class Rival34() : RivalCorners(TrackIds.MysticDesert, lane: 4);

namespace Vortello.Game;

/// <summary>The sensor that keeps a rub going while the player steers right.</summary>
public sealed class RightCheck() : SideSensor(SteerSide.Right);

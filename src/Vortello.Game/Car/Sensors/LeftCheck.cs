namespace Vortello.Game;

/// <summary>The sensor that keeps a rub going while the player steers left.</summary>
public sealed class LeftCheck() : SideSensor(SteerSide.Left);

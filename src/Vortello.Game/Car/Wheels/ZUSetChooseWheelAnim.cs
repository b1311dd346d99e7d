namespace Vortello.Game;

/// <summary>Marks the holder of a car's wheels.</summary>
public sealed class ZUSetChooseWheelAnim : Component;

namespace Vortello.Game;

/// <summary>Marks the holder of a track's route nodes.</summary>
public sealed class ZuPathManager : Component;

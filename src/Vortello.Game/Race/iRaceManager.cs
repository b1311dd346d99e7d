namespace Vortello.Game;

/// <summary>Marks the object that runs a race.</summary>
public sealed class iRaceManager : Component;

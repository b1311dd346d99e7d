namespace Vortello.Engine;

/// <summary>Another running copy of the program holds the save folder.</summary>
public sealed class SaveInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is already running with the save in {folder}.", cause);

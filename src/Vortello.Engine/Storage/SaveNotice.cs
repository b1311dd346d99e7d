namespace Vortello.Engine;

/// <summary>Something about the save that the player has to be told.</summary>
public sealed record SaveNotice(string Text)
{
    public static readonly SaveNotice Restored = new("Your saved game could not be read, so its backup was loaded.");

    public static readonly SaveNotice StartedAfresh =
        new("Your saved game could not be read, so a new one begins. The old file was kept.");

    public static readonly SaveNotice CannotWrite =
        new("Your game can't be saved: the disk is full or read-only. It will keep trying.");
}

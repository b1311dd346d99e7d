using System.Collections.Immutable;
using System.Text.Json;

namespace Vortello.Engine;

/// <summary>The files of a save, changed only in steps after each of which a whole save is on the disk.</summary>
sealed class SaveFolder(string folder) : IDisposable
{
    readonly string current = Path.Combine(folder, PreferenceFile.FileName);
    readonly string backup = Path.Combine(folder, "preferences.backup.json");
    readonly string draft = Path.Combine(folder, "preferences.draft");
    readonly string lockFile = Path.Combine(folder, "preferences.lock");

    // Files that couldn't be read. Nothing is written until they have been moved out of the way.
    readonly Queue<string> unreadable = [];

    FileStream? heldLock;

    /// <summary>Keeps other processes out until disposed. The system lets go of the lock if this process dies.</summary>
    /// <returns>False when the folder can't be written to.</returns>
    /// <exception cref="SaveInUseException">Another process holds the folder.</exception>
    public bool TryLock()
    {
        try
        {
            Directory.CreateDirectory(folder);
            heldLock ??= new(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException cause) when (File.Exists(lockFile))
        {
            throw new SaveInUseException(folder, cause);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return false;
        }
    }

    /// <summary>The newest values that can be read, and a notice unless they are the ones last saved.</summary>
    public (ImmutableSortedDictionary<string, StoredValue> Values, SaveNotice? Notice) Load()
    {
        if (TryRead(current) is { } values)
            return (values, null);

        if (TryRead(backup) is { } older)
            return (older, SaveNotice.Restored);

        return (Preferences.Nothing, unreadable.Count > 0 ? SaveNotice.StartedAfresh : null);
    }

    /// <summary>Makes these values the save, and the save before them the backup. If that fails, the old save stays.</summary>
    public bool TryWrite(ImmutableSortedDictionary<string, StoredValue> values)
    {
        try
        {
            if (!TryLock())
                return false;

            SetUnreadableFilesAside();
            WriteDraft(values);
            if (File.Exists(current))
                File.Replace(draft, current, backup, ignoreMetadataErrors: true);
            else
                File.Move(draft, current);

            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return false;
        }
    }

    public void Dispose() => heldLock?.Dispose();

    static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    ImmutableSortedDictionary<string, StoredValue>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var stream = File.OpenRead(path);
            return PreferenceJson.Read(stream);
        }
        catch (Exception fault) when (fault is JsonException || IsDiskFault(fault))
        {
            unreadable.Enqueue(path);
            return null;
        }
    }

    void WriteDraft(ImmutableSortedDictionary<string, StoredValue> values)
    {
        using var stream = File.Create(draft);
        PreferenceJson.Write(stream, values);
        stream.Flush(flushToDisk: true);
    }

    void SetUnreadableFilesAside()
    {
        while (unreadable.TryPeek(out var path))
        {
            if (File.Exists(path))
                File.Move(path, FreeNameForDamagedFile());

            unreadable.Dequeue();
        }
    }

    string FreeNameForDamagedFile() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
        .First(path => !Path.Exists(path));
}

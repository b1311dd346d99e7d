using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Vortello.Engine;

/// <summary>
/// Keeps <see cref="Preferences"/> in a folder. Each commit is written on another thread, so a frame never waits for the
/// disk; commits that come faster than the disk takes them are passed over for the newest.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>How long after a failed write the next one is tried.</summary>
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    readonly SaveFolder folder;
    readonly ITimer writer;
    readonly ConcurrentQueue<SaveNotice> notices = [];

    // The game's thread takes this lock, so it is never held while the disk works.
    readonly Lock scheduleLock = new();
    ImmutableSortedDictionary<string, StoredValue>? unwritten;
    bool writeIsDue;

    readonly Lock diskLock = new();
    bool hasFailed;
    bool isClosed;

    PreferenceFile(SaveFolder folder, Action<Preferences>? repair, TimeProvider clock)
    {
        this.folder = folder;
        writer = clock.CreateTimer(_ => WriteInBackground(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        var (values, notice) = folder.Load();
        Preferences = new(values);
        repair?.Invoke(Preferences);
        Preferences.Commit();
        Preferences.Changed += Schedule;

        if (notice is not null)
            notices.Enqueue(notice);

        if (notice is not null || Preferences.Committed != values)
            Schedule(Preferences.Committed);
    }

    public Preferences Preferences { get; }

    /// <summary>Loads the save in a folder, which need not exist or be writable.</summary>
    /// <param name="repair">Puts right any values of the wrong shape, before anything else reads them.</param>
    /// <exception cref="SaveInUseException">Another copy of the program has the folder open.</exception>
    public static PreferenceFile Open(string folder, Action<Preferences>? repair = null, TimeProvider? clock = null)
    {
        var files = new SaveFolder(folder);
        files.TryLock();
        return new(files, repair, clock ?? TimeProvider.System);
    }

    /// <summary>The next thing to tell the player, if there is any.</summary>
    public SaveNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>Writes the last commit, waiting for the disk, and frees the folder. A half-finished frame is left out.</summary>
    public void Dispose()
    {
        Preferences.Changed -= Schedule;
        lock (diskLock)
        {
            if (isClosed)
                return;

            isClosed = true;
            writer.Dispose();
            TryWriteNewest();
            folder.Dispose();
        }
    }

    void Schedule(ImmutableSortedDictionary<string, StoredValue> values)
    {
        lock (scheduleLock)
        {
            unwritten = values;
            if (writeIsDue)
                return;

            writeIsDue = true;
        }

        writer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    void WriteInBackground()
    {
        lock (diskLock)
        {
            if (isClosed)
                return;

            var delay = TryWriteNewest() ? TimeSpan.Zero : RetryDelay;
            lock (scheduleLock)
            {
                writeIsDue = unwritten is not null;
                if (!writeIsDue)
                    return;
            }

            writer.Change(delay, Timeout.InfiniteTimeSpan);
        }
    }

    bool TryWriteNewest()
    {
        if (Volatile.Read(ref unwritten) is not { } values)
            return true;

        if (!folder.TryWrite(values))
        {
            if (!hasFailed)
                notices.Enqueue(SaveNotice.CannotWrite);

            hasFailed = true;
            return false;
        }

        lock (scheduleLock)
        {
            if (unwritten == values)
                unwritten = null;
        }

        return true;
    }
}

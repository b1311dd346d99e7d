using System.Runtime.InteropServices;

namespace Vortello.Desktop;

/// <summary>Keeps the process from holding on to memory that it has finished with.</summary>
public static unsafe class SpareMemory
{
    /// <summary>The numbers of three settings of the C library's allocator.</summary>
    const int TrimmedFromSetting = -1, MappedFromSetting = -3, MostArenasSetting = -8;

    /// <summary>Software OpenGL takes and frees smaller amounts in every picture, and fresh pages would be slow.</summary>
    const int TrimmedFromBytes = 8 << 20, MappedFromBytes = 1 << 20;

    const int MostArenas = 2;

    /// <summary>
    /// Left alone, Linux's allocator keeps a heap for nearly every thread, and soon stops handing even large blocks back.
    /// </summary>
    public static void KeepLittle()
    {
        var set = (delegate* unmanaged<int, int, int>)FindInCLibrary("mallopt");
        if (set is null)
            return;

        set(TrimmedFromSetting, TrimmedFromBytes);
        set(MappedFromSetting, MappedFromBytes);
        set(MostArenasSetting, MostArenas);
    }

    static bool isTrimDue;

    /// <summary>Collects all garbage and hands its room back. It takes a few frames, so never in a race.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>
    /// Asks for the allocator's free room to be handed back before the next picture. Software OpenGL compiles a shader, or
    /// gives a texture its smaller sizes, in megabytes of scratch that it frees in scattered pieces, which Linux's allocator
    /// keeps.
    /// </summary>
    public static void TrimSoon() => isTrimDue = true;

    /// <summary>Does what <see cref="TrimSoon"/> asked for. It takes a millisecond or two, so a race may do it.</summary>
    public static void TrimIfDue()
    {
        if (!isTrimDue)
            return;

        isTrimDue = false;
        Trim();
    }

    static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)FindInCLibrary("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    static nint FindInCLibrary(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? address
            : 0;
}

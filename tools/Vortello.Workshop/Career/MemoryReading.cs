namespace Vortello.Workshop;

/// <summary>What the process holds once all garbage is collected, in megabytes.</summary>
/// <param name="Process">
/// It also grows while the runtime compiles busy code a second time, which <c>DOTNET_TieredCompilation=0</c> switches off.
/// </param>
public sealed record MemoryReading(double Heap, double Process)
{
    const double Megabyte = 1 << 20;

    public static MemoryReading Take()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return new(Math.Round(heap / Megabyte, 2), Math.Round(Environment.WorkingSet / Megabyte, 1));
    }
}

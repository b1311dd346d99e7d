namespace Vortello.Workshop;

/// <summary>How far a <see cref="CareerPlayer"/> came.</summary>
/// <param name="Deeds">How often each thing was done, races and restarts included.</param>
/// <param name="Faults">A career ends at its first.</param>
public sealed record CareerReport(
    int Seed, int Days, Attainments Reached, IReadOnlyDictionary<string, int> Deeds, Wallet Wallet,
    MemoryReading? MemoryAfterFifthRace, MemoryReading? MemoryAfterLastRace, IReadOnlyList<string> Faults) : ISimulationReport
{
    bool ISimulationReport.WentWell => Faults is [];
}

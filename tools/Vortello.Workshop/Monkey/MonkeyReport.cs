namespace Vortello.Workshop;

/// <summary>How a round of the <see cref="MenuMonkey"/> went.</summary>
/// <param name="Races">How many races the menu started.</param>
/// <param name="Visited">The pages and boxes that were seen.</param>
/// <param name="Faults">A round ends at its first fault; the last actions before it follow it here.</param>
public sealed record MonkeyReport(
    int Seed, int Actions, long Frames, int Races, int Restarts, IReadOnlyList<string> Visited, IReadOnlyList<string> Faults)
    : ISimulationReport
{
    bool ISimulationReport.WentWell => Faults is [];
}

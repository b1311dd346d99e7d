using System.Text.Json.Serialization;

namespace Vortello.Workshop;

/// <summary>How a simulated race went.</summary>
/// <param name="Seconds">From the start signal.</param>
/// <param name="Stars">Those that a mission earned; 0 in any other race.</param>
/// <param name="Way">The way of the fork that was driven, 0 or 1; 0 on a track without one.</param>
public sealed record RaceResult(
    int Seed, int Track, bool Finished, float Seconds, int Place, int Stars, int WallHits, int Respawns, int Way,
    IReadOnlyList<string> Faults) : ISimulationReport
{
    /// <summary>Whether the training was passed; null in any other race.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? Passed { get; init; }

    /// <summary>Where the training's end screen leads: "menu" once it is passed, "training" for another try; null in any other race.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? LeadsTo { get; init; }

    bool ISimulationReport.WentWell =>
        this is { Finished: true, Passed: not false, Faults: [] } && LeadsTo is null or TrainingScene.Home;
}

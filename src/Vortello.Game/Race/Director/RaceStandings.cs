namespace Vortello.Game;

/// <summary>The racers of a race by racer index, and the order in which they lie.</summary>
public sealed partial class RaceStandings(IEnumerable<SceneObject> roots)
{
    readonly RacerStanding[] racers = [.. roots.Select(root => new RacerStanding(root))];

    public int Count => racers.Length;

    public RacerStanding Player => racers[RacerIndex.Player];

    public RacerStanding this[int racer] => racers[racer];

    /// <summary>The online-style opponent and the training rival go by numbers that may name no slot.</summary>
    public bool Has(int racer) => racer >= 0 && racer < racers.Length;

    /// <summary>The number of racers ahead of one.</summary>
    public int SingRanking(int racer)
    {
        var ahead = 0;
        foreach (var other in racers)
            ahead += other.IsAheadOf(racers[racer]) ? 1 : 0;

        return ahead;
    }

    /// <summary>A racer's place. Those that are exactly level share one.</summary>
    public int FindAnyRank(int racer) => 1 + SingRanking(racer);

    /// <summary>The racer indices, leader first. Of two that share a place the higher index comes first.</summary>
    public int[] GetOrder() => [.. Enumerable.Range(0, Count).Reverse().OrderBy(FindAnyRank)];
}

namespace Vortello.Content;

/// <summary>The paint and wear of a town's street, which pass close under the kart and so show its speed.</summary>
/// <param name="LaneLines">The dashes that split each half of the road into two lanes.</param>
/// <param name="Covers">The iron of the round covers over the drains.</param>
public sealed record StreetMarkings(Colour LaneLines, Colour Covers)
{
    /// <summary>About one piece of road in so many has a patch of newer paving in one of its lanes.</summary>
    public int PatchEvery { get; init; } = 6;

    /// <summary>About one piece of road in so many has a drain cover.</summary>
    public int CoverEvery { get; init; } = 7;

    /// <summary>How much darker than the paving a patch is.</summary>
    public float PatchShade { get; init; } = 0.12f;
}

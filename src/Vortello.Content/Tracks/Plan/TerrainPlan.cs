namespace Vortello.Content;

/// <summary>The lie of the land round a track.</summary>
public sealed record TerrainPlan
{
    /// <summary>The height of the bumps that cover the land away from the road.</summary>
    public float Roughness { get; init; } = 600;

    /// <summary>How far the land rises at the edge of the map, to hide it. An island's rim is negative.</summary>
    public float Rim { get; init; } = 5000;

    /// <summary>How far from the road the rim begins.</summary>
    public float RimFrom { get; init; } = 6800;

    /// <summary>Water fills every hollow up to this height.</summary>
    public float? WaterLevel { get; init; }

    public IReadOnlyList<Hill> Hills { get; init; } = [];

    public IReadOnlyList<Terrace> Terraces { get; init; } = [];

    /// <summary>If there are any, the land takes the colours of the nearest in place of the theme's.</summary>
    public IReadOnlyList<LandRegion> Regions { get; init; } = [];
}

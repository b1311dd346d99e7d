namespace Vortello.Content;

/// <summary>How the walls along a road look: a patterned face under a rounded cap, with a post every so often.</summary>
public sealed record WallStyle(TrackSurface Face, Colour Cap)
{
    public const float Thickness = 90;

    public float Height { get; init; } = 130;

    /// <summary>Stands at road level in the middle of the wall, facing along the road.</summary>
    public Mesh? Post { get; init; }

    public float PostSpacing { get; init; } = 1250;
}

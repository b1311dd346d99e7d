namespace Vortello.Content;

/// <summary>A view of a track, for its picture or its fly-by. Distances run along the lap, and offsets to the right.</summary>
public sealed record Postcard(float Distance)
{
    public float Offset { get; init; }

    public float Height { get; init; } = 170;

    /// <summary>How much further along the lap the camera looks. A negative one looks back.</summary>
    public float LookAhead { get; init; } = 3000;

    public float LookOffset { get; init; }

    public float LookHeight { get; init; } = 220;
}

namespace Vortello.Content;

/// <summary>The colours, patterns and light of a track.</summary>
public sealed record TrackTheme
{
    public required TrackSurface Paving { get; init; }

    /// <summary>The lines along the road.</summary>
    public required Colour Markings { get; init; }

    /// <summary>Lanes, patches and drains on the paving, for a road through a town.</summary>
    public StreetMarkings? Street { get; init; }

    /// <summary>The kerbs are striped in this and white. Signs, ramps and the gantry wear it too.</summary>
    public required Colour Accent { get; init; }

    /// <summary>The strip between kerb and wall.</summary>
    public required Colour Verge { get; init; }

    public required WallStyle Walls { get; init; }

    /// <summary>Level land.</summary>
    public required TrackSurface Ground { get; init; }

    /// <summary>Lies in patches on the level land.</summary>
    public required Colour Patches { get; init; }

    /// <summary>Steep land, and the rock of a tunnel.</summary>
    public required Colour Cliffs { get; init; }

    /// <summary>Land just above the water.</summary>
    public required Colour Shore { get; init; }

    /// <summary>Seas, lakes and the pools under jumps.</summary>
    public required TrackSurface Water { get; init; }

    public required Func<Sky> Sky { get; init; }

    public required Func<Sunlight> Sun { get; init; }
}

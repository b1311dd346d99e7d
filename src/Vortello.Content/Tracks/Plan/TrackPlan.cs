namespace Vortello.Content;

/// <summary>All that a designer says about a track. <see cref="TrackLayout"/> derives everything else from it.</summary>
public sealed record TrackPlan
{
    /// <summary>The id of a road that hosts no race, and so needs no lanes or pickup marks.</summary>
    public const int NoRaces = -1;

    /// <summary>The track id, which picks the rules' tables of corners and pickups.</summary>
    public int Id { get; init; } = NoRaces;

    /// <summary>
    /// One lap from the start line. The turns must add up to whole circles, the last section must have a height, and the
    /// road should end within a few hundred units of where it began: that gap is closed unnoticeably.
    /// </summary>
    public required IReadOnlyList<RoadSection> Sections { get; init; }

    public required TrackTheme Theme { get; init; }

    public TrackAnchor Anchor { get; init; }

    public TerrainPlan Terrain { get; init; } = new();

    /// <summary>The view by which the menu shows the track.</summary>
    public Postcard Postcard { get; init; } = new(Distance: -3400);

    /// <summary>The three sweeps of the fly-by. Without any, it follows the road toward each district.</summary>
    public IReadOnlyList<FlyBySweep> Sweeps { get; init; } = [];

    public IReadOnlyList<PavedStretch> Pavings { get; init; } = [];

    /// <summary>Where striped crossings for those on foot lie across the road, by distance along the lap.</summary>
    public IReadOnlyList<float> Crossings { get; init; } = [];

    /// <summary>From wall to wall.</summary>
    public float Width { get; init; } = 1700;

    /// <summary>How far the rivals' lanes move to the inside of a tight bend. It shortens their lap: this is balance.</summary>
    public float LaneCut { get; init; }

    /// <summary>Degrees of banking on a bend of radius 4000. The car rolls slowly, so more than 5 leaves it behind.</summary>
    public float Banking { get; init; } = 4;

    public int NodeCount { get; init; } = 32;

    public int CheckpointCount { get; init; } = 20;

    public int PointCount { get; init; } = 11;

    public int BointCount { get; init; } = 39;

    /// <summary>How far along the lap the training race starts, on the track that hosts it.</summary>
    public float? TrainingStart { get; init; }
}

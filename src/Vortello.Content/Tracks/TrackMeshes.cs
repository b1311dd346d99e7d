using System.Runtime.CompilerServices;

namespace Vortello.Content;

/// <summary>A track's meshes, kept from one race on it to the next. Each is built when it is first drawn or touched.</summary>
sealed class TrackMeshes
{
    const float SignChunkSize = 7000;

    static readonly ConditionalWeakTable<TrackLayout, TrackMeshes> Kept = [];

    TrackMeshes(TrackLayout layout)
    {
        var (road, land, signs) = (new RoadMeshes(layout), new TerrainMeshes(layout), new RoadSigns(layout));
        var boards = new MeshChunks(SignChunkSize);
        signs.AddTo(boards);

        Shapes = new(layout);
        Ground = [.. road.Chunks(), .. land.Chunks()];
        Works = [.. new RoadWorks(layout).Meshes()];
        Details = [.. boards.ToMeshes(), .. layout.Plan.Theme.Walls.Post is null ? [] : road.PostChunks()];
        Sea = layout.Plan.Terrain.WaterLevel is { } level ? land.Water(level) : null;
        TrainingArrows = layout.Plan.TrainingStart is { } start ? signs.TrainingArrows(start) : null;
        if (layout.SpanOf(RoadKind.Tunnel) is { } span && new TunnelMeshes(layout, span) is var tunnel)
            Tunnel = (tunnel.Rock(), tunnel.Torches(), tunnel.Streams());
    }

    public TrackShapes Shapes { get; }

    public Mesh[] Ground { get; }

    public Mesh[] Works { get; }

    /// <summary>Small things, which needn't be drawn far away.</summary>
    public Mesh[] Details { get; }

    public Mesh? Sea { get; }

    public Mesh? TrainingArrows { get; }

    public (Mesh Rock, Mesh Torches, Mesh Streams)? Tunnel { get; }

    public static TrackMeshes Of(TrackLayout layout) => Kept.GetValue(layout, _ => new(layout));
}

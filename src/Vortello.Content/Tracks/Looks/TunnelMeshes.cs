namespace Vortello.Content;

/// <summary>Draws a tunnel: a rough vault inside a mound, with torches, and a stream either side of the road.</summary>
sealed class TunnelMeshes(TrackLayout layout, RoadSpan span)
{
    const int Facets = 10;
    const float RingSpacing = 600;

    /// <summary>How deep the rock is sunk into the land.</summary>
    const float Footing = 150;

    /// <summary>How far the vault and the mound reach outside the walls, and how high they are.</summary>
    static readonly Vector2 Vault = new(620, 1250), Mound = new(2300, 2300);

    static readonly Colour Torchlit = Colour.Hex(0xFF9440), Gloom = Colour.Hex(0x5A36A0);

    readonly float[] rings = span.Every(RingSpacing);

    TrackTheme Theme => layout.Plan.Theme;

    public Mesh Rock() => MeshBuilder.Build(pen =>
    {
        var last = rings.Length - 1;

        // The sun doesn't reach the vault, so the glow of the torches is painted on.
        pen.Faceted().Slot(TrackMaterials.Glowing).Tiled(point =>
            Colour.Mix(Torchlit, Gloom, Terrain.Ease(layout.Road.Locate(point).Height / Vault.Y))
                .Darker(0.3f * Terrain.Bumps(point, 300)))
            .Grid(Facets, last, (facet, ring) => Corner(Vault, Facets - facet, ring));
        pen.Painted(point => Colour.Mix(Theme.Ground.Colour, Theme.Patches, Terrain.Bumps(point, 1500)))
            .Grid(Facets, last, (facet, ring) => Corner(Mound, facet, Math.Clamp(ring, 2, last - 2)));

        // Each mouth slopes back from the vault to the mound.
        var mouth = pen.Faceted().Tiled(point => Theme.Cliffs.Darker(0.25f * Terrain.Bumps(point, 300)));
        mouth.Grid(Facets, 2, (facet, ring) => Corner(Mouth(ring), facet, ring));
        mouth.Grid(Facets, 2, (facet, ring) => Corner(Mouth(2 - ring), facet, last - 2 + ring));
    });

    /// <summary>The top of each torch, where the scenery lights a fire.</summary>
    public IEnumerable<Vector3> TorchTops() =>
        from point in span.Grown(-500).Every(2 * RingSpacing).Select(layout.Road.At)
        from side in new[] { -1, 1 }
        select point.Beside(side * (point.Width / 2 + 260), 430);

    public Mesh Torches() => MeshBuilder.Build(pen =>
    {
        var iron = pen.Sides(6).Painted(Colour.Hex(0x4A3530));
        foreach (var top in TorchTops())
            iron.At(top).Lathe([new(24, -580), new(20, -50), new(70, 10), new(0, 10)]);
    });

    public Mesh Streams() => MeshBuilder.Build(pen =>
    {
        foreach (var piece in span.Pieces(RingSpacing))
        {
            foreach (var side in new[] { -1, 1 })
                pen.EdgeBand(layout.Road, piece, side, new(WallStyle.Thickness, 30), new(Vault.X + 100, 30), Theme.Water);
        }
    });

    static Vector2 Mouth(int ringsIn) => Vector2.Lerp(Vault, Mound, MathF.Sqrt(ringsIn / 2f));

    Vector3 Corner(Vector2 size, int facet, int ring)
    {
        var point = layout.Road.At(rings[ring]);
        var angle = 180f * facet / Facets;
        var rough = 0.92f + 0.16f * new Dice(ring * 31 + facet).Fraction();
        var corner = point.Beside(-Angles.Cos(angle) * (point.Width / 2 + size.X) * rough, Angles.Sin(angle) * size.Y * rough);
        return facet is 0 or Facets ? corner with { Y = MathF.Min(corner.Y, layout.Terrain.Under(corner).Y) - Footing } : corner;
    }
}

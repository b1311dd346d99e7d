namespace Vortello.Content;

/// <summary>Draws a track's paving, markings, kerbs, verges and walls, in stretches that can be culled one by one.</summary>
sealed class RoadMeshes(TrackLayout layout)
{
    /// <summary>How far inside the wall the kerb begins and ends.</summary>
    public const float KerbInset = 210, VergeInset = 115;

    const float ChunkLength = 6000;

    /// <summary>The length of one stripe of a kerb.</summary>
    const float PieceLength = 250;

    /// <summary>Paint floats this far above what it lies on, so that the two don't flicker.</summary>
    const float PaintLift = 3;

    /// <summary>Each way of a fork paints its half of the line between them, which is as wide as the dashes.</summary>
    const float ForkLineHalfWidth = 15;

    /// <summary>The outside of a wall reaches this far down: into the ground, or to the underside of a bridge.</summary>
    public const float Footing = 260;

    static readonly Colour TunnelGloom = Colour.Hex(0xD8B8B0);
    static readonly int[] Sides = [-1, 0, 1];

    readonly RoadSpan tunnel = layout.SpanOf(RoadKind.Tunnel) ?? default;
    readonly StreetPaint street = new(layout);

    TrackTheme Theme => layout.Plan.Theme;

    /// <summary>The pools, and the fork's two ends: a piece that reached over one would leave a wedge unpaved.</summary>
    IEnumerable<RoadSpan> PavingBreaks => layout.Jumps.Select(jump => jump.Pool)
        .Concat(layout.Fork?.Span is var (from, to) ? [new(from, from), new(to, to)] : [])
        .OrderBy(gap => gap.From);

    public IEnumerable<Mesh> Chunks() =>
        layout.Road.Lap.Pieces(ChunkLength).Select(chunk => MeshBuilder.Build(pen => Draw(pen, chunk)));

    /// <summary>The posts on the walls, which are too small to matter far away.</summary>
    public IEnumerable<Mesh> PostChunks() => layout.Road.Lap.Pieces(ChunkLength).Select(chunk => MeshBuilder.Build(pen =>
    {
        foreach (var (way, side, span) in layout.Walls)
        {
            var distances = span.Pieces(Theme.Walls.PostSpacing).Select(piece => piece.Middle);
            foreach (var point in distances.Where(chunk.Contains).Select(way.At))
                pen.On(point, side * (point.Width / 2 + 62)).Add(Theme.Walls.Post!);
        }
    }));

    static IEnumerable<RoadSpan> PiecesIn(RoadSpan span, RoadSpan chunk) =>
        span.Pieces(PieceLength).Where(piece => chunk.Contains(piece.Middle));

    static int CountOf(RoadSpan piece) => (int)(piece.Middle / piece.Length);

    void Draw(MeshBuilder pen, RoadSpan chunk)
    {
        foreach (var (way, stretch) in layout.Stretches)
        {
            var paved = stretch.Without(PavingBreaks);
            foreach (var piece in paved.SelectMany(span => PiecesIn(span, chunk)))
                DrawPaving(Lit(pen, piece), way, piece);
        }

        foreach (var (way, side, span) in layout.Walls)
        {
            foreach (var piece in PiecesIn(span, chunk))
            {
                DrawKerb(Lit(pen, piece), way, piece, side);
                DrawWall(Lit(pen, piece), way, piece, side);
            }
        }
    }

    // Daylight fades over the first stretch of a tunnel, from either end.
    MeshBuilder Lit(MeshBuilder pen, RoadSpan piece)
    {
        var depth = tunnel.Length / 2 - MathF.Abs(piece.Middle - tunnel.Middle);
        return depth > 0 ? pen.Tinted(Colour.Mix(Colour.White, TunnelGloom, Terrain.Ease(depth / 2000))) : pen;
    }

    void DrawPaving(MeshBuilder pen, Road way, RoadSpan piece)
    {
        var (near, far) = (way.At(piece.From), way.At(piece.To));

        // In two halves, so that the middle stays true where the banking twists the road.
        pen.Slot(TrackMaterials.Paving).Add(
            [.. Sides.Select(side => Corner(near, piece.From, side)), .. Sides.Select(side => Corner(far, piece.To, side))],
            [0, 3, 4, 0, 4, 1, 1, 4, 5, 1, 5, 2]);

        var isShared = layout.Fork is { } fork && fork.Span.Contains(piece.Middle) && !fork.Island.Contains(piece.Middle);
        if (isShared)
            DrawForkLine(pen, layout.Fork!, way, piece);
        if (!isShared && !layout.Jumps.Any(jump => jump.Flight.Overlaps(piece)) && piece.From > 500)
        {
            if (street.Crosses(piece))
            {
                street.DrawCrossing(pen, way, piece);
            }
            else
            {
                if (CountOf(piece) % 3 == 0)
                    pen.Band(way, piece, new(-15, PaintLift), new(15, PaintLift), Theme.Markings);
                street.Draw(pen, way, piece, CountOf(piece));
            }
        }

        Vertex Corner(RoadPoint point, float distance, int side)
        {
            var offset = side * PavedReach(way, piece, distance, side);
            var pattern = new Vector2(offset, -distance) / Theme.Paving.Size;
            return new(point.Beside(offset), point.Up, PavingAt(way, distance), pattern);
        }
    }

    // Where the ways of a fork overlap, each paves up to the line that they are mirrored in. That line is painted, so that
    // where their cobbles meet out of step it reads as a divider that leads to the island.
    void DrawForkLine(MeshBuilder pen, RoadFork fork, Road way, RoadSpan piece)
    {
        var inner = fork.InnerSideOf(way);
        var (near, far) = (way.At(piece.From), way.At(piece.To));
        var (nearLeft, nearRight) = Across(piece.From);
        var (farLeft, farRight) = Across(piece.To);
        pen.Face(
            near.Beside(nearLeft, PaintLift), far.Beside(farLeft, PaintLift),
            far.Beside(farRight, PaintLift), near.Beside(nearRight, PaintLift), Theme.Markings);

        (float Left, float Right) Across(float distance)
        {
            var axis = inner * fork.ReachToAxis(way, distance);
            return inner > 0 ? (axis - ForkLineHalfWidth, axis) : (axis, axis + ForkLineHalfWidth);
        }
    }

    Colour PavingAt(Road way, float distance) => layout.Plan.Pavings
        .Where(stretch => layout.Ways[stretch.Way] == way)
        .Aggregate(Theme.Paving.Colour, (colour, stretch) => stretch.Over(colour, distance));

    // Where the ways of a fork overlap, each is paved up to the line between them.
    float PavedReach(Road way, RoadSpan piece, float distance, int side)
    {
        var toWall = way.At(distance).Width / 2;
        return layout.Fork is { } fork && fork.Span.Contains(piece.Middle) && side == fork.InnerSideOf(way)
            ? MathF.Min(toWall, fork.ReachToAxis(way, distance))
            : toWall;
    }

    void DrawKerb(MeshBuilder pen, Road way, RoadSpan piece, int side)
    {
        var stripe = CountOf(piece) % 2 == 0 ? Theme.Accent : Colour.White;
        pen.EdgeBand(way, piece, side, new(-KerbInset, PaintLift), new(-VergeInset, 12), stripe);
        pen.EdgeBand(way, piece, side, new(-VergeInset, 12), new(0, 12), Theme.Verge);
    }

    void DrawWall(MeshBuilder pen, Road way, RoadSpan piece, int side)
    {
        const float Thickness = WallStyle.Thickness;
        var (style, face) = (Theme.Walls, pen.Slot(TrackMaterials.Wall));
        var eaves = style.Height - 30;
        face.EdgeBand(way, piece, side, new(0, 0), new(0, eaves), style.Face);
        pen.EdgeBand(way, piece, side, new(0, eaves), new(14, style.Height), style.Cap);
        pen.EdgeBand(way, piece, side, new(14, style.Height), new(Thickness, style.Height), style.Cap.Lighter(0.12f));
        face.EdgeBand(way, piece, side, new(Thickness, style.Height), new(Thickness, -Footing), style.Face);
    }
}

namespace Vortello.Content;

/// <summary>What the cars' rays and sensors meet: the road's surface and its walls.</summary>
sealed class TrackShapes
{
    const float PieceLength = 150;
    const float ChunkLength = 5000;

    /// <summary>Walls stop cars far higher up than they are drawn, so that none jumps over.</summary>
    const float WallTop = 700, WallBottom = -150;

    /// <summary>The surface reaches under the walls, so that a wheel against one still finds road.</summary>
    const float Overhang = 150;

    readonly List<(string Tag, Mesh Mesh)> surfaces = [];
    readonly List<(string Name, Mesh Mesh)> walls = [];

    public TrackShapes(TrackLayout layout)
    {
        foreach (var (way, stretch) in layout.Stretches)
        {
            RoadSpan[] flights = [.. layout.Jumps.Select(jump => jump.Flight).Where(stretch.Overlaps)];
            foreach (var span in stretch.Without(flights))
                LaySurface(ShapeNames.RoadTag, way, span);

            // Cars keep their height over anything but road. So a rival follows the arc of its lane here, and flies.
            foreach (var flight in flights)
                LaySurface("pool", way, flight);
        }

        foreach (var (way, side, span) in layout.Walls)
        {
            var meshes = Sweep(span, (pen, piece) =>
                pen.EdgeBand(way, piece, side, new(0, WallBottom), new(0, WallTop), Colour.White));
            walls.AddRange(meshes.Select(mesh => (side < 0 ? ShapeNames.LeftWall : ShapeNames.RightWall, mesh)));
        }
    }

    public void AddTo(SceneObject parent)
    {
        foreach (var (name, mesh) in walls)
            parent.Add(name).Add(new MeshShape(mesh));

        foreach (var (tag, mesh) in surfaces)
        {
            // The nose probe passes over such a name, so a hill ahead is no wall to it.
            var surface = parent.Add($"{ShapeNames.Ignored}-{tag}");
            surface.Tag = tag;
            surface.Add(new MeshShape(mesh) { IsNoticed = false });
        }
    }

    void LaySurface(string tag, Road way, RoadSpan span)
    {
        surfaces.AddRange(Sweep(span, Draw).Select(mesh => (tag, mesh)));

        void Draw(MeshBuilder pen, RoadSpan piece)
        {
            var (near, far) = (way.At(piece.From), way.At(piece.To));
            pen.Face(near.Outside(-1, Overhang), far.Outside(-1, Overhang), far.Position, near.Position, Colour.White);
            pen.Face(near.Position, far.Position, far.Outside(1, Overhang), near.Outside(1, Overhang), Colour.White);
        }
    }

    static IEnumerable<Mesh> Sweep(RoadSpan span, Action<MeshBuilder, RoadSpan> draw) => span.Pieces(ChunkLength)
        .Select(chunk => MeshBuilder.Build(pen => Array.ForEach(chunk.Pieces(PieceLength), piece => draw(pen, piece))));
}

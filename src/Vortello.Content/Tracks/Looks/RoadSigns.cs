namespace Vortello.Content;

/// <summary>What tells the driver about the road ahead: chevrons at the bends, the fork's signpost and guiding arrows.</summary>
sealed class RoadSigns(TrackLayout layout)
{
    static readonly Colour Frame = Colour.Hex(0x3A2F52);

    /// <summary>Points along x, and is about 100 across.</summary>
    static readonly Vector2[] Chevron = [new(-50, 62), new(0, 62), new(54, 0), new(0, -62), new(-50, -62), new(4, 0)];

    TrackTheme Theme => layout.Plan.Theme;

    /// <summary>A board that faces back along z and points to the right; scaled by -1 it points to the left.</summary>
    Mesh Board => field ??= MeshBuilder.Build(pen =>
    {
        pen.Mirrored().At(85, 30, 14).Painted(Frame).Box(22, 560, 20);

        // Out of sight in the ground, except on a bridge, where it is the bracket that holds the legs.
        pen.At(0, -235, 14).Painted(Frame).Box(640, 36, 30);

        var face = pen.At(0, 335, 0).Scaled(0.7f);
        face.Painted(Frame).Sides(6).Slab(Outlines.Rounded(Outlines.Rectangle(450, 230), 36), 24);
        var lit = face.Slot(TrackMaterials.Glowing);
        lit.At(0, 0, -15).Turned(0, 180, 0).Painted(Theme.Accent).Flat(Outlines.Rectangle(414, 194));
        lit.At(-88, 0, -20).Row(2, new(176, 0, 0)).Scaled(1.25f, 1.25f, -1).Flat(Chevron);
    });

    /// <summary>An arrowhead that lies flat and points along the pen's z axis.</summary>
    public static void DrawArrow(MeshBuilder pen, float width, float length) =>
        pen.Turned(-90, -90, 0).Scaled(length / 104, width / 124, 1).Flat(Chevron);

    public void AddTo(MeshChunks chunks)
    {
        foreach (var board in layout.Chevrons)
            chunks.Add(board.Place, pen => pen.Turned(0, board.Facing, 0).Scaled(board.Turn, 1, 1).Add(Board));

        if (layout.Fork is { } fork)
            AddForkSigns(chunks, fork);
    }

    /// <summary>Arrows on the road, which lead a learner from the start of the training race to its gift boxes.</summary>
    public Mesh TrainingArrows(float from) => MeshBuilder.Build(pen =>
    {
        foreach (var point in new RoadSpan(from + 1200, layout.Boints[^1].Distance - 1000).Every(1100).Select(layout.Road.At))
        {
            var road = pen.At(point.Beside(0, 8)).Turned(point.Rotation);
            foreach (var (place, colour) in ((Colour[])[Tone.Go.Main, Tone.Go.Light, Colour.White]).Index())
                DrawArrow(road.At(0, 0, (place - 1) * 130).Painted(colour), 280, 190);
        }
    });

    void AddForkSigns(MeshChunks chunks, RoadFork fork)
    {
        var heading = Angles.YawOf(fork.AxisAt(fork.Span.To) - fork.AxisAt(fork.Span.From));
        foreach (var (distance, inward) in new[] { (fork.Island.From, 1), (fork.Island.To, -1) })
        {
            var tip = fork.First.At(distance).Outside(fork.InnerSideOf(fork.First), 0);
            chunks.Add(tip, pen => pen.Turned(0, heading, 0).At(0, 0, 110 * inward).Sides(10)
                .Tiled(point => (int)(point.Y / 60) % 2 == 0 ? Theme.Accent : Colour.White)
                .Lathe([new(112, 0), new(112, 60), new(112, 120), new(108, 180), new(70, 226), new(0, 238)]));
            if (inward > 0)
                chunks.Add(tip, pen => pen.Turned(0, heading, 0).Mirrored().At(235, 60, 800).Scaled(1.35f).Add(Board));
        }
    }
}

/*
 * Builds the solid structures of a road from its finished layout. Meshes is the way in: it makes a
 * pen for the start, for each jump and for the bridge, and passes it to the Draw method that adds
 * the faces. DrawJump measures half the road's width once and hands it on to DrawPool, so that
 * ramp and pool keep the same sides. The layout and its theme are only read, and no state is kept
 * from one mesh to the next.
 */
namespace Vortello.Content;

/// <summary>What is built on and under a road: the start gantry, ramps with their pools, and a bridge's piers.</summary>
sealed class RoadWorks(TrackLayout layout)
{
    /// <summary>
    /// The drop under a ramp's lip, the water and the banks all use this depth, so their edges
    /// meet.
    /// </summary>
    const float PoolDepth = 34;
    const float PierSpacing = 1900;

    static readonly Colour Dark = Colour.Hex(0x2E2944);
    static readonly Colour Gold = Colour.Hex(0xFFC72E);

    TrackTheme Theme => layout.Plan.Theme;

    /// <summary>Each as a mesh of its own, in the world's space.</summary>
    public IEnumerable<Mesh> Meshes()
    {
        yield return MeshBuilder.Build(DrawStart);
        foreach (var (way, stretch) in layout.Stretches)
        {
            // A jump is matched to a stretch by its foot, so that its distances are read along the
            // right way. Where two stretches hold the same foot, the jump is drawn on both.
            foreach (var jump in layout.Jumps.Where(jump => stretch.Contains(jump.Foot)))
                yield return MeshBuilder.Build(pen => DrawJump(pen, way, jump));
        }

        if (layout.SpanOf(RoadKind.Bridge) is { } bridge)
            yield return MeshBuilder.Build(pen => DrawBridge(pen, bridge));
    }

    /// <summary>Squares in the pen's x-y plane that face back along z, centred on x and rising from y = 0.</summary>
    static void DrawChequers(MeshBuilder pen, float width, int columns, int rows)
    {
        // Squares take their size from the width alone, so the height follows from the rows: 1800
        // over 18 columns gives squares of 100, and two rows stand 200 high.
        var size = width / columns;
        for (var i = 0; i < columns * rows; i++)
        {
            // With 18 columns, square 19 is row 1, column 1; the sum is even, so it is white.
            var (row, column) = Math.DivRem(i, columns);
            var (x, y) = (column * size - width / 2, row * size);
            var colour = (row + column) % 2 == 0 ? Colour.White : Dark;
            pen.Face(new(x, y, 0), new(x, y + size, 0), new(x + size, y + size, 0), new(x + size, y, 0), colour);
        }
    }

    void DrawStart(MeshBuilder pen)
    {
        var line = layout.Road.At(0);
        var (start, reach) = (pen.On(line), line.Width / 2 + 220);
        // The quarter turn lays the upright squares down along the road, and the lift of 4 keeps
        // them from lying in its surface.
        DrawChequers(start.At(0, 4, -135).Turned(90, 0, 0), line.Width - 2 * RoadMeshes.KerbInset, columns: 14, rows: 3);

        var tower = start.Mirrored().At(reach, 0, 0);
        tower.At(0, -200, 0).Painted(Dark).Cylinder(170, 380, bevel: 30);
        // The rings stand 150 apart, the same step as the colour bands, so the colour changes at a
        // ring: 150 to 300 gives 1 and is white, 300 to 450 gives 2 and takes the accent.
        tower.Tiled(point => (int)(point.Y / 150) % 2 == 0 ? Theme.Accent : Colour.White)
            .Lathe([.. Enumerable.Range(1, 6).Select(ring => new Vector2(112, ring * 150))]);
        tower.At(0, 890, 0).Painted(Gold).Cylinder(150, 60, bevel: 20);
        tower.At(0, 1040, 0).Painted(Gold).Ball(110);

        var beam = start.At(0, 710, 0);
        beam.Painted(Theme.Accent).Box(2 * reach, 300, 110, radius: 45);
        // Two rows of 100 that start at -100 sit centred on the beam. At -60 they lie just outside
        // half its depth of 110; any nearer than 55 and the beam would hide them.
        DrawChequers(beam.Around(2).At(0, -100, -60).Slot(TrackMaterials.Glowing), 1800, columns: 18, rows: 2);
        beam.At(0, 60, 0).Painted(Theme.Accent).AlongZ().At(0, -80, 0).Sides(20).Cylinder(250, 160, bevel: 25);
        beam.At(0, 60, 0).Slot(TrackMaterials.Glowing).Painted(Gold).Slab(Outlines.Star(205, 95), 200);
    }

    void DrawJump(MeshBuilder pen, Road way, RoadJump jump)
    {
        var half = way.At(jump.Foot).Width / 2;
        var (foot, lip) = (way.At(jump.Ramp.From), way.At(jump.Ramp.To));
        // Both faces of the ramp share these two corners, so the slope and the drop behind it meet
        // without a gap.
        var (left, right) = (lip.Beside(-half, RoadJump.RampHeight), lip.Beside(half, RoadJump.RampHeight));
        pen.Face(foot.Beside(-half), left, right, foot.Beside(half), Gold);
        pen.Face(left, lip.Beside(-half, -PoolDepth), lip.Beside(half, -PoolDepth), right, Gold.Darker(0.3f));

        // The frame sits halfway between the foot and the middle of the lip and faces up the
        // slope, so what is drawn in it tilts with the ramp.
        var slope = pen.At((foot.Position + (left + right) / 2) / 2).Facing((left + right) / 2 - foot.Position);
        // Starting at -460 in steps of 460 puts the three arrows at -460, 0 and 460, centred on
        // the slope.
        var arrows = slope.At(-460, 4, 0).Row(3, new(460, 0, 0)).Slot(TrackMaterials.Glowing).Painted(Theme.Accent);
        RoadSigns.DrawArrow(arrows, width: 380, length: 380);

        DrawPool(pen, way, jump.Pool, half);

        // The ramp itself is too low to be seen from afar, so pennants mark it.
        var pole = pen.On(foot).Mirrored().At(half + 150, 0, 200).Sides(6);
        pole.At(0, -200, 0).Cylinder(20, 900);
        pole.At(0, 720, 0).Painted(Theme.Accent).Ball(44);
        pole.At(0, 560, 0).Slot(TrackMaterials.Glowing).Painted(Gold).Slab([new(0, -120), new(-340, 0), new(0, 120)], 12);
    }

    void DrawPool(MeshBuilder pen, Road way, RoadSpan pool, float half)
    {
        const float Edge = -RoadMeshes.KerbInset;
        var (near, far) = (way.At(pool.From), way.At(pool.To));
        var (farLeft, farRight) = (far.Beside(-half, -PoolDepth), far.Beside(half, -PoolDepth));
        // One flat face spans the whole pool, which relies on the road running straight there, as
        // RoadSection.Jump lays it.
        pen.Slot(TrackMaterials.Water).Face(
            near.Beside(-half, -PoolDepth), farLeft, farRight, near.Beside(half, -PoolDepth),
            Theme.Water.Colour, new(0, 0, 1, 2));
        // Only the far end gets a bank here; at the near end DrawJump's face under the lip goes
        // down to the same depth.
        pen.Face(farLeft, far.Beside(-half), far.Beside(half), farRight, Theme.Shore);
        foreach (var side in new[] { -1, 1 })
            pen.EdgeBand(way, pool, side, new(Edge, -PoolDepth), new(Edge, 0), Theme.Shore);
    }

    void DrawBridge(MeshBuilder pen, RoadSpan bridge)
    {
        const float Underside = -RoadMeshes.Footing;
        var (road, stone) = (layout.Road, Theme.Verge);
        var half = road.At(bridge.Middle).Width / 2 + WallStyle.Thickness;

        // Those who pass below see it striped like an awning, and lit, since no sun reaches it.
        var awning = pen.Slot(TrackMaterials.Glowing);
        // The points run from right to left, the reverse of paint on top of a road, so that the
        // bands face down. Growing the span carries them past both ends of the bridge.
        foreach (var (i, piece) in bridge.Grown(1000).Pieces(400).Index())
            awning.Band(
                road, piece, new(half, Underside), new(-half, Underside), (i % 2 == 0 ? stone : Theme.Accent).Darker(0.1f));

        foreach (var point in bridge.Every(PierSpacing).Select(road.At))
        {
            var foot = layout.Terrain.Under(point.Position);
            var below = road.Locate(foot);
            // A pier is left out where its foot would stand on a road passing below. A foot that
            // is located within 2000 of the bridge's own span has found the bridge's own road,
            // which must not count, or low piers near the ends would go missing.
            if (below.Clearance < half && MathF.Abs(below.Height) < 300 && !bridge.Grown(2000).Contains(below.Distance))
                continue;

            var pier = pen.On(point, lift: Underside).Painted(stone).Sides(8);
            // Measured from the road's surface, though the columns hang from the underside, so
            // they end well inside the land. A road at 1500 over land at 300 gives 1400.
            var height = point.Position.Y - foot.Y + 200;
            pier.At(0, -40, 0).Painted(Theme.Accent).Box(2 * half - 200, 200, 380, radius: 50);
            pier.Mirrored().At(half - 400, -height, 0).Cylinder(140, height);
        }
    }
}

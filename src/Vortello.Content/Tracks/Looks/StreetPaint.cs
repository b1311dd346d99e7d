namespace Vortello.Content;

/// <summary>
/// Paints a town's street on its paving: lane dashes, patches, drain covers and crossings. Each piece of road decides
/// for itself from its number, so that every chunk draws the same street however the lap is cut.
/// </summary>
sealed class StreetPaint(TrackLayout layout)
{
    /// <summary>Level with the middle line, so nothing is painted over anything else: the features share out the lanes.</summary>
    const float Lift = 3;

    const float DashWidth = 22, LineClearance = 40;
    const float CoverRadius = 70, CoverRim = 22;
    const int CoverSides = 20;

    /// <summary>A patch's ends step across its lane in so many pieces, each as much as this far back.</summary>
    const int PatchColumns = 4;
    const float PatchJag = 70;

    /// <summary>Half the length of a crossing, and the stripes across it.</summary>
    const float CrossingReach = 250, StripeWidth = 120, StripePitch = 200;

    static readonly int[] Sides = [-1, 1];

    StreetMarkings? Street => layout.Plan.Theme.Street;

    TrackSurface Paving => layout.Plan.Theme.Paving;

    public bool Crosses(RoadSpan piece) =>
        layout.Plan.Crossings.Any(crossing => MathF.Abs(crossing - piece.Middle) < CrossingReach);

    /// <summary>White stripes that run along the road, side by side across it, up to the kerbs.</summary>
    public void DrawCrossing(MeshBuilder pen, Road way, RoadSpan piece)
    {
        var kerb = way.At(piece.Middle).Width / 2 - RoadMeshes.KerbInset;
        for (var middle = StripePitch / 2; middle + StripeWidth / 2 < kerb - LineClearance; middle += StripePitch)
        {
            foreach (var side in Sides)
            {
                var (inner, outer) = (side * (middle - StripeWidth / 2), side * (middle + StripeWidth / 2));
                pen.Band(way, piece, new(MathF.Min(inner, outer), Lift), new(MathF.Max(inner, outer), Lift), Colour.White);
            }
        }
    }

    /// <param name="count">The piece's number along the lap.</param>
    public void Draw(MeshBuilder pen, Road way, RoadSpan piece, int count)
    {
        if (Street is not { } street)
            return;

        var (kerb, lane) = Lanes(way, piece);
        if (count % 3 == 0)
        {
            foreach (var line in new[] { -lane, lane })
                pen.Band(way, piece, new(line - DashWidth / 2, Lift), new(line + DashWidth / 2, Lift), street.LaneLines);
        }

        // One lane of the piece, picked by its roll, may carry a patch or a cover.
        var roll = Roll(count);
        var (side, isOuter) = (roll % 2 == 0 ? -1 : 1, roll / 2 % 2 == 0);
        var (near, far) = isOuter ? (lane + LineClearance, kerb - LineClearance) : (LineClearance, lane - LineClearance);
        if (roll / 4 % street.PatchEvery == 0)
        {
            DrawPatch(pen, way, piece, side, near, far, roll >> 8, street);
        }
        else if (roll / 64 % street.CoverEvery == 0)
        {
            var across = side * float.Lerp(near + CoverRadius, far - CoverRadius, Share(roll >> 16));
            DrawCover(pen, way, piece.At(Share(roll >> 12)), across, street);
        }
    }

    /// <summary>The inside of the kerb, and the line between the two lanes of a half, from the middle.</summary>
    static (float Kerb, float Lane) Lanes(Road way, RoadSpan piece)
    {
        var kerb = way.At(piece.Middle).Width / 2 - RoadMeshes.KerbInset;
        return (kerb, kerb / 2);
    }

    /// <summary>Newer, darker paving over part of one lane, with ragged ends.</summary>
    void DrawPatch(MeshBuilder pen, Road way, RoadSpan piece, int side, float near, float far, uint roll, StreetMarkings street)
    {
        var width = (far - near) * float.Lerp(0.45f, 0.9f, Share(roll));
        var inner = float.Lerp(near, far - width, Share(roll >> 4));
        var (left, right) = side < 0 ? (-inner - width, -inner) : (inner, inner + width);
        var (from, to) = (piece.From + 60 * Share(roll >> 8), piece.To - 60 * Share(roll >> 12));
        var colour = PavingAt(way, piece.Middle).Darker(street.PatchShade);

        // Each end steps back and forth across the lane, as a patch cut by hand would.
        var edges = Enumerable.Range(0, PatchColumns + 1).Select(column => (
            Across: float.Lerp(left, right, (float)column / PatchColumns),
            From: from + PatchJag * Jag(roll, column),
            To: to - PatchJag * Jag(roll, column + PatchColumns + 1))).ToArray();
        foreach (var (a, b) in edges.Zip(edges[1..]))
        {
            var (start, end) = ((a.From + b.From) / 2, (a.To + b.To) / 2);
            pen.Slot(TrackMaterials.Paving).Face(
                way.At(a.To).Beside(a.Across, Lift), way.At(b.To).Beside(b.Across, Lift),
                way.At(b.From).Beside(b.Across, Lift), way.At(a.From).Beside(a.Across, Lift), colour,
                new Vector4(a.Across, -end, b.Across, -start) / Paving.Size);
        }
    }

    /// <summary>A share from 0 to 1 for one corner of a patch, mixed from the piece's roll.</summary>
    static float Jag(uint roll, int corner) => ((((roll * 2654435761u) ^ ((uint)corner * 40503u)) * 2246822519u) >> 28) / 15f;

    /// <summary>A round iron lid in a darker rim, lying on the road wherever it slopes or banks.</summary>
    static void DrawCover(MeshBuilder pen, Road way, float distance, float offset, StreetMarkings street)
    {
        var middle = way.At(distance);
        var up = middle.Up;
        Vector3 On(float radius, int step)
        {
            var angle = 360f * step / CoverSides;
            return way.At(distance + radius * Angles.Sin(angle)).Beside(offset + radius * Angles.Cos(angle), Lift);
        }

        // Each fan runs the same way round as the paving's own triangles, so that it faces up.
        var lid = street.Covers.Lighter(0.22f);
        Vertex[] vertices =
        [
            new(middle.Beside(offset, Lift), up, lid),
            .. Enumerable.Range(0, CoverSides).Select(step => new Vertex(On(CoverRadius - CoverRim, step), up, lid)),
            .. Enumerable.Range(0, CoverSides).Select(step => new Vertex(On(CoverRadius - CoverRim, step), up, street.Covers)),
            .. Enumerable.Range(0, CoverSides).Select(step => new Vertex(On(CoverRadius, step), up, street.Covers)),
        ];
        var triangles = new List<int>();
        for (var step = 0; step < CoverSides; step++)
        {
            var next = (step + 1) % CoverSides;
            triangles.AddRange([0, 1 + next, 1 + step]);
            var (inner, innerNext) = (1 + CoverSides + step, 1 + CoverSides + next);
            var (outer, outerNext) = (inner + CoverSides, innerNext + CoverSides);
            triangles.AddRange([inner, innerNext, outerNext, inner, outerNext, outer]);
        }

        pen.Add(vertices, [.. triangles]);
    }

    Colour PavingAt(Road way, float distance) => layout.Plan.Pavings
        .Where(stretch => layout.Ways[stretch.Way] == way)
        .Aggregate(Paving.Colour, (colour, stretch) => stretch.Over(colour, distance));

    /// <summary>A well-stirred number from a piece's number, the same on every run.</summary>
    static uint Roll(int count)
    {
        var hash = (uint)count * 0x9E3779B1u;
        hash ^= hash >> 15;
        hash *= 0x85EBCA77u;
        return hash ^ (hash >> 13);
    }

    /// <summary>Four bits of a roll, as a share from 0 to 1.</summary>
    static float Share(uint roll) => (roll & 15) / 15f;
}

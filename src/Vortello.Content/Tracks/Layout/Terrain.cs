namespace Vortello.Content;

/// <summary>The land round a track, as a grid of heights: level with the road beside it, and free further away.</summary>
public sealed class Terrain
{
    public const float CellSize = 700;

    /// <summary>How far below the road's middle the land beside it lies, which is enough for banking.</summary>
    public const float Sink = 110;

    /// <summary>How far the land reaches beyond the road on every side.</summary>
    const float Margin = 15000;

    /// <summary>The land stays level for this far outside a wall, so that no cell rises through the road.</summary>
    const float Shoulder = 850;

    /// <summary>Hills reach their full height this far beyond the shoulder.</summary>
    const float Foothills = 2600;

    readonly TrackLayout layout;
    readonly Vector3[] carried;
    readonly (Vector3 Centre, Hill Hill)[] hills;
    readonly float[,] heights;

    public Terrain(TrackLayout layout)
    {
        this.layout = layout;
        carried =
        [
            .. from stretch in layout.Stretches
               from distance in stretch.Span.Every(900)
               where layout.KindAt(distance) != RoadKind.Bridge
               select stretch.Way.At(distance).Position,
        ];
        hills = [.. layout.Plan.Terrain.Hills.Select(hill => (layout.Road.At(hill.Distance).Beside(hill.Offset), hill))];

        var area = carried.Aggregate(Bounds.Empty, (bounds, position) => bounds.Including(position)).Grown(Margin);
        Corner = area.Min with { Y = 0 };
        (Columns, Rows) = ((int)(area.Size.X / CellSize), (int)(area.Size.Z / CellSize));
        heights = new float[Columns + 1, Rows + 1];
        for (var column = 0; column <= Columns; column++)
        {
            for (var row = 0; row <= Rows; row++)
                heights[column, row] = Shape(Corner + new Vector3(column, 0, row) * CellSize);
        }
    }

    /// <summary>The corner of the map with the least x and z.</summary>
    public Vector3 Corner { get; }

    public int Columns { get; }

    public int Rows { get; }

    public Vector3 Centre => Corner + new Vector3(Columns, 0, Rows) * CellSize / 2;

    /// <summary>A corner of the grid. Beyond the map's edge it is the nearest one.</summary>
    public Vector3 this[int column, int row]
    {
        get
        {
            (column, row) = (Math.Clamp(column, 0, Columns), Math.Clamp(row, 0, Rows));
            return Corner + new Vector3(column * CellSize, heights[column, row], row * CellSize);
        }
    }

    /// <summary>The place on the drawn ground that is straight below or above a position.</summary>
    public Vector3 Under(Vector3 position)
    {
        var place = (position - Corner) / CellSize;
        var (column, row) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
        var (x, z) = (place.X - column, place.Z - row);

        // Each cell is two triangles, which share the diagonal from its first corner.
        var (first, last) = (this[column, row].Y, this[column + 1, row + 1].Y);
        var between = x > z ? this[column + 1, row].Y : this[column, row + 1].Y;
        return position with { Y = first + (between - first) * MathF.Max(x, z) + (last - between) * MathF.Min(x, z) };
    }

    public Vector3 NormalAt(int column, int row) => Vector3.Normalize(
        Vector3.Cross(this[column, row + 1] - this[column, row - 1], this[column + 1, row] - this[column - 1, row]));

    /// <summary>Smooth bumps from 0 to 1, about one wavelength across, that are the same in every run.</summary>
    public static float Bumps(Vector3 position, float wavelength)
    {
        var (x, z) = (position.X / wavelength, position.Z / wavelength);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        return float.Lerp(AlongRow(row), AlongRow(row + 1), Ease(z - row));

        float AlongRow(int at) => float.Lerp(Pick(column, at), Pick(column + 1, at), Ease(x - column));

        static float Pick(int column, int row) => new Dice(column * 7919 + row * 104729).Fraction();
    }

    static float Ease(float fraction)
    {
        var held = Math.Clamp(fraction, 0, 1);
        return held * held * (3 - 2 * held);
    }

    static float MapDistance(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();

    float Shape(Vector3 position)
    {
        var plan = layout.Plan.Terrain;
        var (level, gap) = LevelOfRoads(position);
        var bumps = Bumps(position, 4200) + 0.4f * Bumps(position, 1900) - 0.35f;
        var rim = Ease((gap - Margin * 0.45f) / (Margin * 0.5f)) * (IsInfield(position) ? 0 : 1);
        var relief = plan.Roughness * bumps + plan.Rim * rim * (0.55f + 0.75f * Bumps(position, 6100));
        foreach (var (centre, hill) in hills)
            relief += hill.Height * Ease(1 - MapDistance(position, centre) / hill.Radius) * (0.85f + 0.3f * bumps);

        if (gap > Shoulder + Foothills + 2000)
            return level + relief;

        var (spot, way) = layout.Ways.Select(way => (way.LocateOnMap(position), way)).MinBy(found => found.Item1.Clearance);
        var freedom = Ease((spot.Clearance - Shoulder) / Foothills);
        var shoulder = way.At(spot.Distance).Position.Y - Sink;
        var held = float.Lerp(shoulder, level + relief, freedom);
        return layout.KindAt(spot.Distance) == RoadKind.Bridge ? MathF.Min(held, level + MathF.Min(relief, relief * freedom)) : held;
    }

    // The mean height of the roads, in which the near ones count for far more, and how far away the nearest is.
    (float Level, float Gap) LevelOfRoads(Vector3 position)
    {
        var (sum, weights, gap) = (0.0, 0.0, float.MaxValue);
        foreach (var road in carried)
        {
            var distance = MapDistance(position, road);
            var closeness = 1 / (distance * distance + 250_000.0);
            var weight = closeness * closeness * closeness;
            (sum, weights, gap) = (sum + road.Y * weight, weights + weight, MathF.Min(gap, distance));
        }

        return ((float)(sum / weights) - Sink, gap);
    }

    // Seen from inside the lap, the road goes all the way round.
    bool IsInfield(Vector3 position)
    {
        var (crossings, previous) = (0, layout.Road.At(0).Position);
        for (var step = 1; step <= 48; step++)
        {
            var next = layout.Road.At(layout.Road.Length * step / 48).Position;
            if (previous.Z > position.Z != next.Z > position.Z
                && position.X < float.Lerp(previous.X, next.X, (position.Z - previous.Z) / (next.Z - previous.Z)))
                crossings++;

            previous = next;
        }

        return crossings % 2 == 1;
    }
}

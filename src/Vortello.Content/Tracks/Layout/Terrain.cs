namespace Vortello.Content;

/// <summary>The land round a track, as a grid of heights that is worked out when it is first needed.</summary>
public sealed class Terrain
{
    public const float CellSize = 700;

    /// <summary>How far below the road's middle the land beside it lies, which is enough for banking.</summary>
    public const float Sink = 110;

    /// <summary>How far the land reaches beyond the road on every side.</summary>
    const float Margin = 15000;

    readonly Lazy<float[,]> heights;

    public Terrain(TrackLayout layout)
    {
        var area = layout.Road.Lap.Every(1000)
            .Aggregate(Bounds.Empty, (bounds, distance) => bounds.Including(layout.Road.At(distance).Position)).Grown(Margin);
        Corner = area.Min with { Y = 0 };
        (Columns, Rows) = ((int)(area.Size.X / CellSize), (int)(area.Size.Z / CellSize));
        heights = new(() => Measure(new(layout)));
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
            return Corner + new Vector3(column * CellSize, heights.Value[column, row], row * CellSize);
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

    /// <summary>A smooth step from 0 to 1.</summary>
    public static float Ease(float fraction)
    {
        var held = Math.Clamp(fraction, 0, 1);
        return held * held * (3 - 2 * held);
    }

    float[,] Measure(TerrainShaper shaper)
    {
        var grid = new float[Columns + 1, Rows + 1];
        for (var column = 0; column <= Columns; column++)
        {
            for (var row = 0; row <= Rows; row++)
                grid[column, row] = shaper.HeightAt(Corner + new Vector3(column, 0, row) * CellSize);
        }

        return grid;
    }
}

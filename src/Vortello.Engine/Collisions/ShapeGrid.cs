namespace Vortello.Engine;

/// <summary>
/// Sorts shapes into square cells of the ground plan. The grid repeats in both directions, so a world of any size fits and
/// a search only ever meets the shapes near it, and the few that lie a whole number of grids away.
/// </summary>
sealed class ShapeGrid
{
    const float CellSize = 1024;
    const int CellsAcross = 64;

    /// <summary>Enough for a whole field of cars to pass through a cell without its list having to grow.</summary>
    const int RoomInCell = 48;

    readonly List<Shape>?[] cells = new List<Shape>?[CellsAcross * CellsAcross];
    long searches;

    public void Place(Shape shape)
    {
        var range = RangeOf(shape.Bounds);
        if (range == shape.Cells)
            return;

        Remove(shape);
        shape.Cells = range;
        for (var z = range.FromZ; z <= range.ToZ; z++)
        {
            for (var x = range.FromX; x <= range.ToX; x++)
                (Cell(x, z) ??= new(RoomInCell)).Add(shape);
        }
    }

    public void Remove(Shape shape)
    {
        if (shape.Cells is not { } range)
            return;

        shape.Cells = null;
        for (var z = range.FromZ; z <= range.ToZ; z++)
        {
            for (var x = range.FromX; x <= range.ToX; x++)
                Cell(x, z)?.Remove(shape);
        }
    }

    /// <summary>Fills a list with the shapes whose bounds overlap a region.</summary>
    public void Search(in Bounds region, List<Shape> found)
    {
        found.Clear();
        searches++;
        var range = RangeOf(region);
        for (var z = range.FromZ; z <= range.ToZ; z++)
        {
            for (var x = range.FromX; x <= range.ToX; x++)
            {
                if (Cell(x, z) is { } cell)
                    Collect(cell, region, found);
            }
        }
    }

    static CellRange RangeOf(in Bounds bounds)
    {
        var (fromX, toX) = Span(bounds.Min.X, bounds.Max.X);
        var (fromZ, toZ) = Span(bounds.Min.Z, bounds.Max.Z);
        return new(fromX, toX, fromZ, toZ);
    }

    static (int From, int To) Span(float min, float max) => max - min < (CellsAcross - 1) * CellSize
        ? ((short)MathF.Floor(min / CellSize), (short)MathF.Floor(max / CellSize))
        : (0, CellsAcross - 1);

    void Collect(List<Shape> cell, in Bounds region, List<Shape> found)
    {
        foreach (var shape in cell)
        {
            if (shape.LastSearch != searches && shape.Bounds.Overlaps(region))
                found.Add(shape);
            shape.LastSearch = searches;
        }
    }

    ref List<Shape>? Cell(int x, int z) => ref cells[(z & (CellsAcross - 1)) * CellsAcross + (x & (CellsAcross - 1))];
}

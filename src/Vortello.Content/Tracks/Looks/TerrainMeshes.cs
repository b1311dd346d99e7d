/*
 * Turns the terrain's grid of heights into meshes. Chunks cuts the grid into blocks, and Chunk
 * fills each with vertices from VertexAt, which blends the land's colours. Water lays a flat sheet
 * at the level it is given. Chunk and VertexAt read the plan's own water level instead, so the
 * sheet covers the cells left out only if the caller passes that same level.
 */
namespace Vortello.Content;

/// <summary>Draws a track's land in squares that can be culled one by one, and the water that lies in it.</summary>
sealed class TerrainMeshes(TrackLayout layout)
{
    const int CellsPerChunk = 16;

    /// <summary>The water reaches so far past the land that the fog hides its end.</summary>
    const float OpenSea = 60000;

    readonly Terrain terrain = layout.Terrain;
    readonly LandPalette palette = new(layout);

    TrackTheme Theme => layout.Plan.Theme;

    /// <summary>
    /// The division rounds up so that a remainder gets a chunk too: 40 columns make three, the last
    /// of them 8 wide.
    /// </summary>
    public IEnumerable<Mesh> Chunks() =>
        from column in Enumerable.Range(0, (terrain.Columns + CellsPerChunk - 1) / CellsPerChunk)
        from row in Enumerable.Range(0, (terrain.Rows + CellsPerChunk - 1) / CellsPerChunk)
        select new Mesh(() => [Chunk(column * CellsPerChunk, row * CellsPerChunk)]);

    /// <summary>One level sheet, in a single slot so that the rules can swap its material.</summary>
    public Mesh Water(float level) => MeshBuilder.Build(pen =>
    {
        const int Tiles = 12;
        var reach = new Vector3(terrain.Columns, 0, terrain.Rows) * Terrain.CellSize / 2;
        // Only a negative rim, an island's, sends the water out to sea; otherwise it ends with the
        // land.
        reach += layout.Plan.Terrain.Rim < 0 ? new(OpenSea, 0, OpenSea) : Vector3.Zero;
        var (corner, tile) = ((terrain.Centre - reach) with { Y = level }, reach * 2 / Tiles);
        for (var i = 0; i < Tiles * Tiles; i++)
        {
            var near = corner + tile * new Vector3(i % Tiles, 0, i / Tiles);
            var far = corner + tile * new Vector3(i % Tiles + 1, 0, i / Tiles + 1);
            // Taken from the position in the world, so the pattern runs on unbroken from tile to
            // tile.
            var pattern = new Vector4(near.Z, near.X, far.Z, far.X) / Theme.Water.Size;
            pen.Face(near, near with { Z = far.Z }, far, near with { X = far.X }, Theme.Water.Colour, pattern);
        }
    });

    MeshPart Chunk(int firstColumn, int firstRow)
    {
        var columns = Math.Min(CellsPerChunk, terrain.Columns - firstColumn);
        var rows = Math.Min(CellsPerChunk, terrain.Rows - firstRow);
        // One more vertex than cells each way. Neighbouring chunks both make the vertices on their
        // shared border from the same grid points, so no seam opens.
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = VertexAt(firstColumn + i % (columns + 1), firstRow + i / (columns + 1));

        List<int> indices = [];
        for (var cell = 0; cell < columns * rows; cell++)
        {
            // Each row has a vertex more than it has cells, so the row number is added: with 16
            // columns, cell 17 starts at vertex 18.
            var first = cell + cell / columns;
            var above = first + columns + 1;
            int[] corners = [first, above, above + 1, first, above + 1, first + 1];
            // A cell goes only if all its corners are under water, so the shore stays whole.
            // Without a water level the comparison is false and every cell stays.
            if (!corners.All(corner => vertices[corner].Position.Y < layout.Plan.Terrain.WaterLevel))
                indices.AddRange(corners);
        }

        return new(TrackMaterials.Ground, vertices, [.. indices]);
    }

    Vertex VertexAt(int column, int row)
    {
        var (position, normal) = (terrain[column, row], terrain.NormalAt(column, row));
        var (ground, patches, cliffs) = palette.At(position);
        var colour = Colour.Mix(ground, patches, Ramp(Terrain.Bumps(position, 2700), 0.4f, 0.75f));
        var strata = cliffs.Lighter(0.11f + 0.11f * MathF.Sin(position.Y / 400));
        // Steepness is 0 on level ground; a normal with Y at 0.8 gives 0.2, a little over half
        // cliff.
        colour = Colour.Mix(colour, strata, Ramp(1 - normal.Y, 0.13f, 0.26f));
        // Mixed last, so the shore covers patches and cliffs alike: pure up to 100 above the
        // water, half at 190, gone by 280.
        if (layout.Plan.Terrain.WaterLevel is { } water)
            colour = Colour.Mix(Theme.Shore, colour, Ramp(position.Y - water, 100, 280));

        return new(position, normal, colour, new Vector2(position.X, position.Z) / Theme.Ground.Size);
    }

    /// <summary>
    /// The two ends must differ, or this divides by zero.
    /// </summary>
    static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);
}

namespace Vortello.Engine;

/// <summary>
/// Merges many things that never move into one mesh for each square of the map, so that they cost a few draws and squares
/// out of view cost none.
/// </summary>
public sealed class MeshChunks(float squareSize)
{
    readonly SortedDictionary<(int X, int Z), List<(Vector3 Position, Action<MeshBuilder> Draw)>> squares = [];

    /// <summary>Notes a thing to draw, with a pen that stands at its position.</summary>
    public void Add(Vector3 position, Action<MeshBuilder> draw)
    {
        var square = ((int)MathF.Floor(position.X / squareSize), (int)MathF.Floor(position.Z / squareSize));
        squares.TryAdd(square, []);
        squares[square].Add((position, draw));
    }

    public void Add(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1, Colour? tint = null) =>
        Add(position, pen => pen.Turned(0, yaw, 0).Scaled(scale).Tinted(tint ?? Colour.White).Add(mesh));

    /// <summary>A mesh for each square that holds anything, in the space of the positions. Each is built when needed.</summary>
    public IReadOnlyList<Mesh> ToMeshes(float detail = 1) => [.. squares.Values.Select(things => Merge(things, detail))];

    static Mesh Merge(List<(Vector3 Position, Action<MeshBuilder> Draw)> things, float detail)
    {
        var mesh = MeshBuilder.Build(pen => things.ForEach(thing => thing.Draw(pen.At(thing.Position))), detail);
        mesh.Site = things.Aggregate(Bounds.Empty, (site, thing) => site.Including(thing.Position));
        return mesh;
    }
}

namespace Vortello.Engine;

/// <summary>The bare faces of one shape. Faces that meet at a point share its normal, so an outline has no gaps.</summary>
sealed class MeshSurface
{
    /// <summary>Points that agree to one part in this many of a unit are the same point.</summary>
    const float WeldFineness = 1024;

    readonly List<(Vector3 Position, Vector2 Uv)> points = [];
    readonly List<int[]> faces = [];

    public static MeshSurface Grid(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        var surface = new MeshSurface();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var here = surface.points.Count;
                surface.points.Add((pointAt(column, row), new((float)column / columns, 1 - (float)row / rows)));
                if (row < rows && column < columns)
                    surface.faces.Add([here, here + columns + 1, here + columns + 2, here + 1]);
            }
        }

        return surface;
    }

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        faces.Add([points.Count, points.Count + 1, points.Count + 2]);
        points.AddRange((a, default), (b, default), (c, default));
    }

    /// <summary>The faces that have an area, with normals weighted by area so that a bevel leaves a big face flat.</summary>
    public IEnumerable<Vertex[]> Faces(Func<Vector3, Vector3>? warp, bool faceted)
    {
        var firstAt = new Dictionary<Vector3, int>();
        var welded = points.Select((point, i) => Weld(Vector3.Round(point.Position * WeldFineness), i)).ToArray();
        var positions = points.ConvertAll(point => warp?.Invoke(point.Position) ?? point.Position);
        var solid = faces.Select(face => face.DistinctBy(i => welded[i]).ToArray())
            .Where(face => face.Length >= 3 && Area(face) != Vector3.Zero).ToList();
        var normals = new Vector3[points.Count];
        foreach (var face in solid)
        {
            foreach (var i in face)
                normals[welded[i]] += Area(face);
        }

        return solid.Select(face => Array.ConvertAll(face, i =>
        {
            var normal = faceted || normals[welded[i]] == Vector3.Zero ? Area(face) : normals[welded[i]];
            return new Vertex(positions[welded[i]], Vector3.Normalize(normal), Colour.White, points[i].Uv);
        }));

        int Weld(Vector3 key, int index) => firstAt.TryAdd(key, index) ? index : firstAt[key];

        Vector3 Area(int[] face) =>
            Vector3.Cross(positions[face[2]] - positions[face[0]], positions[face[^1]] - positions[face[1]]);
    }
}

namespace Vortello.Engine;

/// <summary>
/// A part of a shape's own space, for marking or cutting the shape. It is where all its edge functions are negative, and
/// <c>&amp;</c> gives what two regions share. Flat edges are exact; curved ones are as fine as the shape's faces.
/// </summary>
public sealed record MeshRegion(params Func<Vector3, float>[] Edges)
{
    public static MeshRegion Above(float y) => new(point => y - point.Y);

    public static MeshRegion Below(float y) => new(point => point.Y - y);

    public static MeshRegion Ahead(float z) => new(point => z - point.Z);

    public static MeshRegion Behind(float z) => new(point => point.Z - z);

    /// <summary>Where the dot product with an axis lies between two values.</summary>
    public static MeshRegion Between(Vector3 axis, float from, float to) =>
        new(point => from - Vector3.Dot(point, axis), point => Vector3.Dot(point, axis) - to);

    /// <summary>A stripe from nose to tail.</summary>
    public static MeshRegion Stripe(float width, float x = 0) => Between(Vector3.UnitX, x - width / 2, x + width / 2);

    /// <summary>A round spot seen along a direction, on the side of the shape that the direction points out of.</summary>
    public static MeshRegion Spot(Vector3 centre, Vector3 outward, float radius, int sides = 10)
    {
        var facing = Rotations.Facing(outward);
        var rim = Outlines.Circle(1, sides).Select(point => Vector3.Transform(new Vector3(point, 0), facing));
        var inward = -Vector3.Normalize(outward);
        return new([.. rim.Prepend(inward).Select(way => (Func<Vector3, float>)(p => Vector3.Dot(p - centre, way) - radius))]);
    }

    public static MeshRegion operator &(MeshRegion a, MeshRegion b) => new([.. a.Edges, .. b.Edges]);

    /// <summary>Cuts a convex face, adds the pieces outside the region to a list and gives the piece inside, or null.</summary>
    internal Vertex[]? Cut(Vertex[] face, List<Vertex[]> outside)
    {
        if (Edges.Any(edge => face.All(corner => edge(corner.Position) >= 0)))
        {
            outside.Add(face);
            return null;
        }

        foreach (var edge in Edges)
        {
            if (Clip(face, point => -edge(point)) is { Length: >= 3 } beyond)
                outside.Add(beyond);

            face = Clip(face, edge);
        }

        return face.Length >= 3 ? face : null;
    }

    static Vertex[] Clip(Vertex[] face, Func<Vector3, float> edge)
    {
        var kept = new List<Vertex>();
        for (var i = 0; i < face.Length; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Length]);
            var (here, there) = (edge(from.Position), edge(to.Position));
            if (here <= 0)
                kept.Add(from);

            if (here * there < 0)
                kept.Add(here < 0 ? Mix(from, to, here / (here - there)) : Mix(to, from, there / (there - here)));
        }

        return [.. kept];
    }

    static Vertex Mix(Vertex a, Vertex b, float fraction) => new(
        Vector3.Lerp(a.Position, b.Position, fraction),
        Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, fraction)),
        Colour.Mix(a.Colour, b.Colour, fraction),
        Vector2.Lerp(a.Uv, b.Uv, fraction));
}

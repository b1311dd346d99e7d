namespace Vortello.Engine;

/// <summary>One face of a mesh shape.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Neighbours overlap by this share of their size, so that no ray slips through the edge between them.</summary>
    const float EdgeOverlap = 1e-4f;

    /// <summary>At right angles to the triangle, and twice as long as its area is large.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A);

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>How far along a line the triangle lies, or infinity if the line misses it.</summary>
    public float DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var (toB, toC, offset) = (B - A, C - A, origin - A);
        var (p, q) = (Vector3.Cross(direction, toC), Vector3.Cross(offset, toB));
        var scale = 1 / Vector3.Dot(toB, p);
        var (u, v) = (Vector3.Dot(offset, p) * scale, Vector3.Dot(direction, q) * scale);
        var isInside = u >= -EdgeOverlap && v >= -EdgeOverlap && u + v <= 1 + EdgeOverlap;
        return isInside ? Vector3.Dot(toC, q) * scale : float.PositiveInfinity;
    }

    public Vector3 NearestTo(Vector3 point)
    {
        var normal = Normal;
        var drop = DistanceAlong(point, normal);
        if (float.IsFinite(drop))
            return point + normal * drop;

        return Nearer(point, Nearer(point, OnEdge(A, B, point), OnEdge(B, C, point)), OnEdge(C, A, point));
    }

    static Vector3 OnEdge(Vector3 from, Vector3 to, Vector3 point) =>
        Points.Lerp(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

    static Vector3 Nearer(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(point, a) <= Vector3.DistanceSquared(point, b) ? a : b;
}

/*
 * Holds a box as a centre, half sizes and three axes. Rays and points are turned into those axes,
 * where the box lies upright around zero, and the results are turned back. Both overlap tests
 * gather axes through FillAxes and stop at the first that shows a gap.
 */
namespace Vortello.Engine;

/// <summary>A turned box. Two convex things overlap unless their shadows on some axis lie apart.</summary>
readonly struct OrientedBox
{
    readonly Vector3 centre, half, x, y, z;

    public OrientedBox(Vector3 centre, Quaternion rotation, Vector3 half)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        (this.centre, this.half) = (centre, half);
        (x, y, z) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
    }

    public Bounds Bounds =>
        Bounds.Around(centre, 2 * (Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z));

    public Vector3 NearestTo(Vector3 point) => centre + FromOwn(Vector3.Clamp(ToOwn(point - centre), -half, half));

    public bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        var own = new Ray(ToOwn(ray.Origin - centre), ToOwn(ray.Direction), ray.Length);
        (distance, var leave) = Ray.Through(new(-half, half), own.Origin, own.Reciprocal);
        normal = default;
        // A ray that starts inside entered the box behind its origin, so the distance is negative
        // and it misses.
        if (distance < 0 || distance > leave || distance > ray.Length)
            return false;

        // Dividing by the half sizes makes the face that was hit the largest coordinate: with half
        // (4, 1, 1), the point (2, 1, 0) becomes (0.5, 1, 0), on the y face.
        var point = (own.Origin + own.Direction * distance) / half;
        var size = Vector3.Abs(point);
        normal = size.X >= size.Y && size.X >= size.Z ? x * MathF.Sign(point.X)
            : size.Y >= size.Z ? y * MathF.Sign(point.Y)
            : z * MathF.Sign(point.Z);
        return true;
    }

    public bool Overlaps(in OrientedBox other)
    {
        // Three faces of each box and nine crossed edge pairs make 15. A box's edges run along its
        // face axes, so one list serves as both.
        Span<Vector3> axes = stackalloc Vector3[15];
        FillAxes(axes, [other.x, other.y, other.z], [other.x, other.y, other.z]);
        foreach (var axis in axes)
        {
            // Axes needn't have unit length, as both sides grow alike. Parallel edges cross to
            // zero, and 0 > 0 rules nothing out.
            if (MathF.Abs(Vector3.Dot(other.centre - centre, axis)) > ReachAlong(axis) + other.ReachAlong(axis))
                return false;
        }

        return true;
    }

    public bool Overlaps(in Triangle triangle)
    {
        var (a, b, c) = (triangle.A - centre, triangle.B - centre, triangle.C - centre);
        // One triangle face, three box faces and nine crossed edge pairs make 13.
        Span<Vector3> axes = stackalloc Vector3[13];
        FillAxes(axes, [triangle.Normal], [b - a, c - b, a - c]);
        foreach (var axis in axes)
        {
            var (onA, onB, onC, reach) = (Vector3.Dot(a, axis), Vector3.Dot(b, axis), Vector3.Dot(c, axis), ReachAlong(axis));
            // The corners are relative to the box's centre, so its shadow runs from -reach to
            // reach, and a gap needs all three beyond the same end.
            if ((onA > reach && onB > reach && onC > reach) || (onA < -reach && onB < -reach && onC < -reach))
                return false;
        }

        return true;
    }

    /// <summary>The axes worth trying: the other thing's faces, this box's faces, and each pair of edges crossed.</summary>
    void FillAxes(Span<Vector3> axes, ReadOnlySpan<Vector3> otherFaces, ReadOnlySpan<Vector3> otherEdges)
    {
        otherFaces.CopyTo(axes);
        var count = otherFaces.Length;
        foreach (var own in (ReadOnlySpan<Vector3>)[x, y, z])
        {
            axes[count++] = own;
            foreach (var edge in otherEdges)
                axes[count++] = Vector3.Cross(own, edge);
        }
    }

    float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToOwn(axis)), half);

    /// <summary>
    /// Undoes FromOwn only while the axes are perpendicular and of unit length, which takes a unit
    /// quaternion.
    /// </summary>
    Vector3 ToOwn(Vector3 direction) => new(Vector3.Dot(direction, x), Vector3.Dot(direction, y), Vector3.Dot(direction, z));

    Vector3 FromOwn(Vector3 direction) => x * direction.X + y * direction.Y + z * direction.Z;
}

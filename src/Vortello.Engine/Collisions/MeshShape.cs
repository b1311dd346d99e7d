/*
 * Keeps the triangles in the mesh's own space, so that moving the object changes two matrices and
 * not the search tree, which is built on first use. Casts run in that space; overlap tests pick
 * candidates there and carry them to the world for the exact test. Place must come before any
 * query, as it sets both matrices.
 */
namespace Vortello.Engine;

/// <summary>The triangles of a mesh as a surface, met from either side. It has no inside.</summary>
public sealed class MeshShape(Mesh mesh) : Shape
{
    TriangleTree? tree;
    Matrix4x4 toWorld;
    Matrix4x4 toLocal;

    TriangleTree Tree => tree ??= TriangleTree.Of(mesh);

    internal override Bounds Place(in Matrix4x4 pose)
    {
        toWorld = pose;
        Matrix4x4.Invert(pose, out toLocal);
        return mesh.Bounds.Transformed(pose).Grown(TriangleTree.Slack);
    }

    internal override bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        // The direction keeps its scale, so that distances along it are still the world's.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal), ray.Length);
        normal = default;
        if (!Tree.Cast(local, out distance, out var triangle))
            return false;

        // Taken from the world-space triangle, because uneven scaling would tilt a normal carried
        // over by itself.
        normal = Vector3.Normalize(triangle.Transformed(toWorld).Normal);
        if (Vector3.Dot(normal, ray.Direction) > 0)
            normal = -normal;
        return true;
    }

    internal override bool Overlaps(in OrientedBox box)
    {
        foreach (var triangle in Tree.Near(box.Bounds.Transformed(toLocal)))
        {
            if (box.Overlaps(triangle.Transformed(toWorld)))
                return true;
        }

        return false;
    }

    internal override Vector3? DeepestIn(in Ball ball)
    {
        // Shrinks to each point found, so later ones must be as near: from radius 2, a point at
        // 1.5 shuts out one at 1.8 but yields to one at 0.5.
        var reach = ball;
        Vector3? deepest = null;
        foreach (var triangle in Tree.Near(ball.Bounds.Transformed(toLocal)))
        {
            if (reach.IfInside(triangle.Transformed(toWorld).NearestTo(ball.Centre)) is { } point)
                (deepest, reach) = (point, reach with { Radius = Vector3.Distance(point, ball.Centre) });
        }

        return deepest;
    }
}

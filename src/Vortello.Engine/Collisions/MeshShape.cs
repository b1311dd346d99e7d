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

        normal = Vector3.Normalize(triangle.Transformed(toWorld).Normal);
        if (Vector3.Dot(normal, ray.Direction) > 0)
            normal = -normal;
        return true;
    }

    internal override bool Overlaps(in OrientedBox box) => Tree.Any(box.Bounds.Transformed(toLocal), toWorld, box);

    internal override bool Overlaps(in Ball ball) => Tree.Any(ball.Bounds.Transformed(toLocal), toWorld, ball);
}

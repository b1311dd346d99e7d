namespace Vortello.Engine;

/// <summary>A sphere, placed in the world.</summary>
readonly record struct Ball(Vector3 Centre, float Radius)
{
    public Bounds Bounds => Bounds.Around(Centre, new(2 * Radius));

    public bool Contains(Vector3 point) => Vector3.DistanceSquared(point, Centre) <= Radius * Radius;

    public Vector3? IfInside(Vector3 point) => Contains(point) ? point : null;

    public bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        var toCentre = Centre - ray.Origin;
        var closest = Vector3.Dot(toCentre, ray.Direction);
        distance = closest - MathF.Sqrt(Radius * Radius - (toCentre - ray.Direction * closest).LengthSquared());
        normal = (ray.Direction * distance - toCentre) / Radius;

        // A line that passes by has a distance that is no number, and fails both comparisons.
        return distance >= 0 && distance <= ray.Length;
    }
}

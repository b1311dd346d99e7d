namespace Vortello.Engine;

/// <summary>Smooth lines through a few points, for shapes to follow.</summary>
static class Curves
{
    /// <summary>
    /// Points on a curve through the given ones, so many steps for each span. No coordinate overshoots its neighbours by
    /// much, however unevenly they are spaced.
    /// </summary>
    public static Vector4[] Through(Vector4[] points, int steps, bool closed = false)
    {
        var spans = closed ? points.Length : points.Length - 1;
        var curve = Enumerable.Range(0, spans * steps).Select(i => OnSpan(i / steps, (float)(i % steps) / steps));
        return closed ? [.. curve] : [.. curve, points[^1]];

        Vector4 Point(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        Vector4 Heading(int i)
        {
            var sum = Unit(Point(i) - Point(i - 1)) + Unit(Point(i + 1) - Point(i));
            return closed || (i > 0 && i < spans) ? sum / 2 : sum;
        }

        Vector4 OnSpan(int i, float t)
        {
            var length = Vector4.Distance(Point(i), Point(i + 1));
            var bulge = (Heading(i) * (1 - t) - Heading(i + 1) * t) * (length * t * (1 - t));
            return Vector4.Lerp(Point(i), Point(i + 1), t * t * (3 - 2 * t)) + bulge;
        }
    }

    /// <summary>For each point of a path, a rotation that faces along it and twists as little as can be.</summary>
    public static Quaternion[] Frames(Vector3[] path)
    {
        var frames = new Quaternion[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frames[i] = Rotations.Facing(heading, i == 0 ? Vector3.UnitY : Vector3.Transform(Vector3.UnitY, frames[i - 1]));
        }

        return frames;
    }

    static Vector4 Unit(Vector4 step) => step == Vector4.Zero ? step : Vector4.Normalize(step);
}

namespace Vortello.Engine;

/// <summary>Flat shapes as lists of points, for <see cref="MeshBuilder.Slab"/> and <see cref="MeshBuilder.Lathe"/>.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => OnSquircle(360f * i / sides) * radius)];

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Circle(1, 2 * points).Select((way, i) => new Vector2(-way.Y, way.X) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>A whole outline from its right half, which starts and ends on the y axis.</summary>
    public static Vector2[] Symmetric(Vector2[] half) => [.. half, .. half[1..^1].Reverse().Select(p => p with { X = -p.X })];

    /// <summary>A flowing line through some points: an outline when it is closed, a lathe's profile when it is not.</summary>
    public static Vector2[] Smooth(Vector2[] through, int steps = 3, bool closed = false) =>
        [.. Curves.Through([.. through.Select(point => point.AsVector4())], steps, closed).Select(point => point.AsVector2())];

    /// <summary>The outline with each corner rounded off, from a distance before it to the same distance after.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float distance, int steps = 2) => [.. outline.SelectMany((corner, i) =>
    {
        var (from, to) = (Toward(corner, Neighbour(outline, i, -1)), Toward(corner, Neighbour(outline, i, 1)));
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));

        Vector2 Toward(Vector2 a, Vector2 b) => Vector2.Lerp(a, b, MathF.Min(0.499f, distance / Vector2.Distance(a, b)));
    })];

    /// <summary>The point at an angle from the x axis on a unit circle, which squareness pushes out toward a square.</summary>
    public static Vector2 OnSquircle(float degrees, float squareness = 0)
    {
        var (sin, cos) = float.SinCosPi(Angles.Wrap(degrees) / 180);
        return new(Pushed(cos), Pushed(sin));

        float Pushed(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - squareness), value);
    }

    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Turn(default, point, Neighbour(outline, i, 1))).Sum() < 0 ? [.. outline.Reverse()] : outline;

    /// <summary>An anticlockwise outline with each point moved inward.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        var heading = Vector2.Normalize(
            Vector2.Normalize(point - Neighbour(outline, i, -1)) + Vector2.Normalize(Neighbour(outline, i, 1) - point));
        return point + new Vector2(-heading.Y, heading.X) * distance;
    })];

    /// <summary>Fills an anticlockwise outline by cutting off one corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no clean corner; any will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            return Turn(a, b, c) > 0 && !left.Select(i => outline[i])
                .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    static Vector2 Neighbour(Vector2[] outline, int i, int step) => outline[(i + step + outline.Length) % outline.Length];

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

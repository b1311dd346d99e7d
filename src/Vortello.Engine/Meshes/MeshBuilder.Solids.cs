namespace Vortello.Engine;

// Shapes that are centred on the pen, or stand upright on it.
public sealed partial record MeshBuilder
{
    /// <summary>A lathe's profile keeps a sharp edge where it turns by more than about 65 degrees.</summary>
    const float CreaseCosine = 0.42f;

    public void Ball(float radius) => Blob(2 * radius, 2 * radius, 2 * radius);

    public void Blob(Vector3 size, float squareness = 0) => Blob(size.X, size.Y, size.Z, squareness);

    /// <summary>A centred superellipsoid: an egg at squareness 0, a cushion at 0.5 and nearly a box at 0.8.</summary>
    public void Blob(float width, float height, float length, float squareness = 0)
    {
        var (sides, rows) = (SideCount, Math.Max(3, (SideCount * 2 + 1) / 3));
        var half = new Vector3(width, height, length) / 2;
        Draw(MeshSurface.Grid(sides, rows, (column, row) =>
        {
            var round = Outlines.OnSquircle(360f * column / sides, squareness);
            var up = Outlines.OnSquircle(180f * row / rows - 90, squareness);
            return half * new Vector3(round.X * up.X, up.Y, round.Y * up.X);
        }));
    }

    /// <summary>A centred box whose edges are rounded to a radius. Without one it is twelve flat triangles.</summary>
    public void Box(float width, float height, float length, float radius = 0)
    {
        if (radius <= 0)
        {
            Slab(Outlines.Rectangle(width, height), length);
            return;
        }

        // A ball, cut into eighths that move out to the corners.
        var (half, steps) = (new Vector3(width, height, length) / 2, Steps(FullSides / 6f));
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Draw(MeshSurface.Grid(4 * (steps + 1), 2 * steps + 3, (column, row) =>
        {
            var (quarter, step) = Math.DivRem(column, steps + 1);
            var (upper, rise) = Math.DivRem(Math.Clamp(row - 1, 0, 2 * steps + 1), steps + 1);
            var round = Outlines.OnSquircle(90 * (quarter + (float)step / steps));
            var up = Outlines.OnSquircle(90 * (upper - 1 + (float)rise / steps));
            var side = row == 0 || row == 2 * steps + 3 ? Vector2.Zero : Outlines.OnSquircle(90 * quarter + 45, squareness: 1);
            var corner = new Vector3(side.X, 2 * upper - 1, side.Y) * (half - new Vector3(radius));
            return corner + radius * new Vector3(round.X * up.X, up.Y, round.Y * up.X);
        }));
    }

    /// <summary>Stands on the pen, with its rims bevelled.</summary>
    public void Cylinder(float radius, float height, float bevel = 0)
    {
        var inner = radius - bevel;
        Lathe([new(0, 0), new(inner, 0), new(radius, bevel), new(radius, height - bevel), new(inner, height), new(0, height)]);
    }

    /// <summary>Stands on the pen and narrows to a point, or to a flat top.</summary>
    public void Cone(float radius, float height, float topRadius = 0) =>
        Lathe([new(0, 0), new(radius, 0), new(topRadius, height), new(0, height)]);

    /// <summary>A ring, or a part of one, lying flat round the pen. Its radius reaches to the middle of its tube.</summary>
    public void Torus(float radius, float tubeRadius, float degrees = 360)
    {
        var rows = Math.Clamp(SideCount / 2, 4, 10);
        var tube = Outlines.Circle(tubeRadius, rows).Select(point => point with { X = point.X + radius }).ToArray();
        Revolve([.. tube, tube[0]], degrees);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points round the y axis. It runs from the bottom, up the outside, to the top, and
    /// is closed where its radius is 0. <see cref="Outlines.Smooth"/> makes a flowing one from a few points.
    /// </summary>
    public void Lathe(Vector2[] profile, float degrees = 360)
    {
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        var start = 0;
        for (var i = 1; i < points.Length; i++)
        {
            if (i < points.Length - 1 && Vector2.Dot(Heading(i), Heading(i + 1)) > CreaseCosine)
                continue;

            Revolve(points[start..(i + 1)], degrees);
            start = i;
        }

        Vector2 Heading(int to) => Vector2.Normalize(points[to] - points[to - 1]);
    }

    /// <summary>An outline in the x-y plane, made thick along z and centred there, with its edges rounded by a bevel.</summary>
    public void Slab(Vector2[] outline, float thickness, float bevel = 0)
    {
        var rim = Outlines.Anticlockwise(outline);
        var face = Outlines.Inset(rim, bevel);
        var steps = bevel > 0 ? Steps(FullSides / 6f) : 0;
        var surface = MeshSurface.Grid(rim.Length, 2 * steps + 1, (column, row) =>
        {
            var (side, step) = row <= steps ? (1, row) : (-1, 2 * steps + 1 - row);
            var angle = steps == 0 ? 90 : 90f * step / steps;
            var point = Vector2.Lerp(face[column % rim.Length], rim[column % rim.Length], Angles.Sin(angle));
            return new(point, side * (thickness / 2 - bevel + bevel * Angles.Cos(angle)));
        });
        foreach (var (a, b, c) in Outlines.Triangulate(face))
        {
            surface.AddTriangle(new(face[a], thickness / 2), new(face[b], thickness / 2), new(face[c], thickness / 2));
            surface.AddTriangle(new(face[c], -thickness / 2), new(face[b], -thickness / 2), new(face[a], -thickness / 2));
        }

        (bevel > 0 ? this : Faceted()).Draw(surface);
    }

    void Revolve(Vector2[] profile, float degrees)
    {
        var sides = (int)MathF.Ceiling(SideCount * degrees / 360);
        Draw(MeshSurface.Grid(sides, profile.Length - 1, (column, row) =>
        {
            var round = Outlines.OnSquircle(degrees * column / sides) * profile[row].X;
            return new(round.X, profile[row].Y, round.Y);
        }));
    }
}

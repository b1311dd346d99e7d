using static Vortello.Content.FairPaint;

namespace Vortello.Content;

/// <summary>The lights, flags and stripes that everything in Fun City is decked with. Each costs a few triangles.</summary>
static class FairTrimmings
{
    const int BulbsInPicture = 4;

    /// <summary>Half of a rounded loop in the x-y plane, from its foot at positive x over the top to its other foot.</summary>
    public static Vector3[] Arch(float halfWidth, float height, int steps, float squareness = 0.2f) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => new Vector3(Outlines.OnSquircle(180f * i / steps, squareness) * new Vector2(halfWidth, height), 0)),
    ];

    /// <summary>A closed circle in the x-y plane.</summary>
    public static Vector3[] Ring(float radius, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => new Vector3(Outlines.OnSquircle(360f * i / steps) * radius, 0))];

    /// <summary>An open mouth, which hangs below the origin.</summary>
    public static Vector2[] Smile(float radius) => [.. Arch(radius, -radius, 5, 0).Select(point => point.AsVector2())];

    /// <summary>A centred rectangle that faces along z, and shows its slot's picture once.</summary>
    public static void Panel(this MeshBuilder pen, float width, float height, Colour colour)
    {
        var (x, y) = (width / 2, height / 2);
        pen.Painted(colour).Quad(new(x, -y, 0), new(x, y, 0), new(-x, y, 0), new(-x, -y, 0));
    }

    /// <summary>A band of running lights along a line in the x-y plane.</summary>
    public static void Chaser(this MeshBuilder pen, Vector3[] line, float width)
    {
        var sideways = line.Select((_, i) => line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)])
            .Select(heading => Vector3.Normalize(Vector3.Cross(heading, Vector3.UnitZ)) * width / 2).ToArray();
        pen.Chaser([.. line.Zip(sideways, Vector3.Subtract)], [.. line.Zip(sideways, Vector3.Add)]);
    }

    /// <summary>A band of running lights between two edges.</summary>
    public static void Chaser(this MeshBuilder pen, Vector3[] lower, Vector3[] upper)
    {
        var (repeat, from) = (BulbsInPicture * Vector3.Distance(lower[0], upper[0]), 0f);
        for (var i = 1; i < lower.Length; i++)
        {
            var to = from + Vector3.Distance(lower[i - 1] + upper[i - 1], lower[i] + upper[i]) / 2 / repeat;
            pen.Slot(ChasingBulbs).Face(lower[i - 1], lower[i], upper[i], upper[i - 1], Colour.White, new(from, 0, to, 1));
            from = to;
        }
    }

    /// <summary>An upright band of running lights round the pen.</summary>
    public static void ChaserRound(this MeshBuilder pen, float radius, float height, int sides)
    {
        var ring = Ring(radius, sides).Select(point => new Vector3(point.X, 0, point.Y)).ToArray();
        pen.Chaser(ring, [.. ring.Select(point => point with { Y = height })]);
    }

    /// <summary>A lamp that faces along z and back, with a glow round it.</summary>
    public static void Bulb(this MeshBuilder pen, float radius, Colour colour)
    {
        pen.Slot(Cloth).Painted(colour.Lighter(0.55f)).Flat(Outlines.Circle(radius, pen.IsFine ? 8 : 4));
        pen.At(0, 0, 10).Slot(Halo).Panel(6 * radius, 6 * radius, colour);
    }

    public static void Pennant(this MeshBuilder pen, float height, Colour colour)
    {
        pen.Sides(3).Painted(Cream).Lathe([new(height / 22, 0), new(height / 40, height)]);
        pen.At(0, height, 0).Scaled(height).Slot(Cloth).Painted(colour)
            .Triangle(default, new(0.75f, -0.2f, 0.3f), new(0, -0.45f, 0));
    }

    /// <summary>Points that hang from a round eave, in two colours by turns.</summary>
    public static void Valance(this MeshBuilder pen, float radius, float drop, int count, Colour first, Colour second)
    {
        var ring = Ring(radius, count).Select(point => new Vector3(point.X, 0, point.Y)).ToArray();
        for (var i = 0; i < count; i++)
        {
            var tip = (ring[i] + ring[i + 1]) / 2 - Vector3.UnitY * drop;
            pen.Slot(Cloth).Painted(i % 2 == 0 ? first : second).Triangle(ring[i], ring[i + 1], tip);
        }
    }

    /// <summary>A striped roof that sags from its peak to its eave.</summary>
    public static void Canopy(this MeshBuilder pen, float radius, float height, int stripes, params Colour[] colours) =>
        pen.Sides(stripes).Wedged(stripes, colours).Lathe([new(radius, 0), new(radius * 0.42f, height * 0.42f), new(0, height)]);

    /// <summary>A striped blind that slopes out along z from the pen.</summary>
    public static void Awning(this MeshBuilder pen, float width, float reach, Colour colour)
    {
        const int Stripes = 7;
        for (var i = 0; i < Stripes; i++)
        {
            var (stripe, half) = (pen.At(width * ((i + 0.5f) / Stripes - 0.5f), 0, 0).Slot(Cloth), width / Stripes / 2);
            var (paint, edge) = (i % 2 == 0 ? colour : Cream, new Vector3(0, -reach * 0.6f, reach));
            stripe.Face(new(half, 0, 0), new(-half, 0, 0), edge with { X = -half }, edge with { X = half }, paint);
            if (pen.IsFine)
                stripe.At(edge).Painted(paint.Darker(0.1f)).Flat(Smile(half));
        }
    }

    /// <summary>An arched window with the lamp lit, facing along z.</summary>
    public static void Window(this MeshBuilder pen, float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        if (!pen.IsFine)
        {
            pen.At(0, 0, 12).Slot(Lit).Panel(width, height, Lamplight);
            return;
        }

        Vector2[] pane = [new(-x, -y), new(x, -y), new(x, y * 0.55f), new(x / 2, y), new(-x / 2, y), new(-x, y * 0.55f)];
        pen.At(0, 0, 4).Scaled(1.28f, 1.2f, 1).Painted(Night).Flat(pane);
        pen.At(0, 0, 8).Slot(Lit).Shaded(Colour.Hex(0xFFC845), Colour.Hex(0xFFFAC0), -y, y).Flat(pane);
        pen.At(0, 0, 12).Panel(width / 11, height, Night);
        pen.At(0, 0, 12).Panel(width, width / 11, Night);
    }

    /// <summary>A round eye with a glint, facing along z.</summary>
    public static void Eye(this MeshBuilder pen, float radius)
    {
        var eye = pen.Slot(Lit).Scaled(radius, radius * 1.2f, radius);
        eye.Painted(Colour.White).Flat(Outlines.Circle(1, 14));
        eye.At(0, -0.1f, 0.06f).Painted(Palette.Ink).Flat(Outlines.Circle(0.64f, 12));
        eye.At(0.2f, 0.18f, 0.12f).Painted(Colour.White).Flat(Outlines.Circle(0.22f, 6));
    }
}

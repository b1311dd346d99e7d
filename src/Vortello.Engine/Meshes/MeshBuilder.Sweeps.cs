namespace Vortello.Engine;

// Shapes that run through given points, and open sheets.
public sealed partial record MeshBuilder
{
    /// <summary>A rod with round ends, which may taper.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null) => Tube([from, to], radius, endRadius);

    /// <summary>A tube with round ends along a smooth curve through some points, which may taper.</summary>
    public void Tube(Vector3[] through, float radius, float? endRadius = null) =>
        Sweep(through.Length == 2 ? through : Curve(through), along => float.Lerp(radius, endRadius ?? radius, along));

    /// <summary>A tube whose radius depends on how far along it is, from 0 to 1.</summary>
    public void Tube(Vector3[] through, Func<float, float> radiusAt) => Sweep(Curve(through), radiusAt);

    /// <summary>A tube with round ends that has one ring at each point of a path, with no smoothing.</summary>
    public void Sweep(Vector3[] path, Func<float, float> radiusAt)
    {
        var (sides, cap, last) = (SideCount, Math.Max(1, SideCount / 4), path.Length - 1);
        var frames = Curves.Frames(path);
        Draw(MeshSurface.Grid(sides, last + 2 * cap, (column, row) =>
        {
            var ring = Math.Clamp(row - cap, 0, last);
            var dome = Outlines.OnSquircle(90f * (row - cap - ring) / cap);
            var offset = new Vector3(Outlines.OnSquircle(-360f * column / sides) * dome.X, dome.Y);
            return path[ring] + Vector3.Transform(offset * radiusAt((float)ring / last), frames[ring]);
        }));
    }

    /// <summary>A closed hull that flows through cross-sections, given from back to front: a car, a boat, a fish.</summary>
    public void Loft(LoftSection[] sections, int stepsBetween = 2)
    {
        var sides = SideCount + SideCount % 2;
        var steps = Steps(stepsBetween);
        var boxes = Curves.Through([.. sections.Select(s => new Vector4(s.Z, s.Width, s.Bottom, s.Top))], steps);
        Draw(MeshSurface.Grid(sides, boxes.Length + 1, (column, row) =>
        {
            var ring = Math.Clamp(row - 1, 0, boxes.Length - 1);
            var (before, after) = (sections[ring / steps], sections[(ring + steps - 1) / steps]);
            var squareness = float.Lerp(before.Squareness, after.Squareness, (float)(ring % steps) / steps);
            var round = ring == row - 1 ? Outlines.OnSquircle(90 - 360f * column / sides, squareness) : Vector2.Zero;
            var box = boxes[ring];
            return new(round.X * box.Y / 2, float.Lerp(box.Z, box.W, (round.Y + 1) / 2), box.X);
        }));
    }

    /// <summary>
    /// A smooth sheet of columns by rows faces, whose corners are numbered from (0, 0) to (columns, rows). It faces whoever
    /// sees the columns count to the right and the rows upward: ground with columns along x and rows along z faces up.
    /// </summary>
    public void Grid(int columns, int rows, Func<int, int, Vector3> pointAt) => Draw(MeshSurface.Grid(columns, rows, pointAt));

    /// <summary>A <see cref="Grid"/> over u and v from 0 to 1, which has fewer faces at lower detail.</summary>
    public void Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var (across, up) = (Steps(columns), Steps(rows));
        Grid(across, up, (column, row) => pointAt((float)column / across, (float)row / up));
    }

    /// <summary>A ribbon between two edges with as many points each. It faces up when they run away from the viewer.</summary>
    public void Strip(IReadOnlyList<Vector3> left, IReadOnlyList<Vector3> right) =>
        Grid(1, left.Count - 1, (column, row) => column == 0 ? left[row] : right[row]);

    /// <summary>One face, seen from where its corners run clockwise. A picture on it has its bottom left at the first.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Strip([a, b], [d, c]);

    /// <summary>One face, seen from where its corners run clockwise.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c) => Quad(a, b, c, c);

    /// <summary>A flat outline in the x-y plane that faces along z: a badge, a spot or a marking.</summary>
    public void Flat(Vector2[] outline)
    {
        var (rim, surface) = (Outlines.Anticlockwise(outline), new MeshSurface());
        foreach (var (a, b, c) in Outlines.Triangulate(rim))
            surface.AddTriangle(new(rim[a], 0), new(rim[b], 0), new(rim[c], 0));

        Draw(surface);
    }

    /// <summary>Triangles whose normals, colours and picture coordinates the caller has worked out.</summary>
    public void Add(Vertex[] vertices, int[] indices) => Stamp([new MeshPart(Paint.Slot, vertices, indices)]);

    Vector3[] Curve(Vector3[] through) =>
        [.. Curves.Through([.. through.Select(point => point.AsVector4())], Steps(3)).Select(point => point.AsVector3())];
}

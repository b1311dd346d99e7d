namespace Vortello.Content;

/// <summary>Draws the flat faces that a road is swept from, far more cheaply than the general shapes do.</summary>
public static class RoadPen
{
    static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>One face, seen from where its corners run clockwise.</summary>
    /// <param name="pattern">The picture's place at a (x, y) and at c (z, w). Its width runs from a to b.</param>
    public static void Face(
        this MeshBuilder pen, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour, Vector4 pattern = default)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        pen.Add(
            [
                new(a, normal, colour, new(pattern.X, pattern.Y)), new(b, normal, colour, new(pattern.Z, pattern.Y)),
                new(c, normal, colour, new(pattern.Z, pattern.W)), new(d, normal, colour, new(pattern.X, pattern.W)),
            ],
            TwoTriangles);
    }

    /// <summary>A face along a piece of road, between two (offset, lift) places of its cross-section.</summary>
    public static void Band(this MeshBuilder pen, Road way, RoadSpan piece, Vector2 left, Vector2 right, Colour colour)
    {
        var (near, far) = (way.At(piece.From), way.At(piece.To));
        pen.Face(
            near.Beside(left.X, left.Y), far.Beside(left.X, left.Y),
            far.Beside(right.X, right.Y), near.Beside(right.X, right.Y), colour);
    }

    /// <summary>The same, between two places that are measured outward from the wall on one side.</summary>
    /// <param name="surface">A pattern that runs along the road.</param>
    public static void EdgeBand(
        this MeshBuilder pen, Road way, RoadSpan piece, int side, Vector2 inner, Vector2 outer, TrackSurface surface)
    {
        var (near, far) = (way.At(piece.From), way.At(piece.To));
        var (left, right) = side > 0 ? (inner, outer) : (outer, inner);
        var across = inner.Y == outer.Y ? new Vector2(left.X, right.X) : -new Vector2(left.Y, right.Y);
        pen.Face(
            near.Outside(side, left.X, left.Y), far.Outside(side, left.X, left.Y),
            far.Outside(side, right.X, right.Y), near.Outside(side, right.X, right.Y),
            surface.Colour, new Vector4(piece.From, across.X, piece.To, across.Y) / surface.Size);
    }

    public static void EdgeBand(
        this MeshBuilder pen, Road way, RoadSpan piece, int side, Vector2 inner, Vector2 outer, Colour colour) =>
        pen.EdgeBand(way, piece, side, inner, outer, new TrackSurface(colour, "", 1));

    /// <summary>Stands the pen on the road, upright and facing along it.</summary>
    public static MeshBuilder On(this MeshBuilder pen, RoadPoint point, float offset = 0, float lift = 0) =>
        pen.At(point.Beside(offset, lift)).Turned(0, point.Yaw, 0);
}

namespace Vortello.Engine;

/// <summary>A box along the axes, which stands in for a shape in quick tests.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and grows to fit the first thing it includes.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The bounds of this box after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        var centre = Vector3.Transform(Centre, matrix);
        return new(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}

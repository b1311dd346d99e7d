namespace Vortello.Engine;

/// <summary>A straight line of limited length that looks for a shape.</summary>
readonly record struct Ray(Vector3 Origin, Vector3 Direction, float Length)
{
    /// <summary>One over the direction, with a very small number standing in for 0.</summary>
    public Vector3 Reciprocal =>
        Vector3.One / Vector3.ConditionalSelect(Vector3.Equals(Direction, Vector3.Zero), new(1e-20f), Direction);

    /// <summary>The distances at which a line enters and leaves a box. It misses if it leaves before it enters.</summary>
    public static (float Enter, float Leave) Through(in Bounds box, Vector3 origin, Vector3 reciprocal)
    {
        var (a, b) = ((box.Min - origin) * reciprocal, (box.Max - origin) * reciprocal);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        return (float.MaxNative(near.X, float.MaxNative(near.Y, near.Z)), float.MinNative(far.X, float.MinNative(far.Y, far.Z)));
    }
}

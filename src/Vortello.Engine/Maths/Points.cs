namespace Vortello.Engine;

/// <summary>Ways of moving one position toward another.</summary>
public static class Points
{
    /// <summary>Moves in a straight line by a distance, and never past the target.</summary>
    public static Vector3 MoveToward(Vector3 from, Vector3 to, float distance)
    {
        var gap = Vector3.Distance(from, to);
        return gap <= distance || gap == 0 ? to : from + (to - from) * (distance / gap);
    }

    /// <summary>Linear interpolation, with the fraction held between 0 and 1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) =>
        fraction >= 1 ? to : from + (to - from) * MathF.Max(fraction, 0);

    /// <summary>
    /// Spherical interpolation about the origin: the direction turns by the fraction of the angle and the length
    /// changes by the fraction of the difference.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float fraction)
    {
        if (fraction is <= 0 or >= 1)
            return fraction <= 0 ? from : to;

        var (fromLength, toLength) = (from.Length(), to.Length());
        var sine = Vector3.Cross(from, to - from).Length() / (fromLength * toLength);
        if (!(sine > 1e-4f))
            return Lerp(from, to, fraction);

        var angle = MathF.Atan2(sine, Vector3.Dot(from, to) / (fromLength * toLength));
        var direction = from * (MathF.Sin((1 - fraction) * angle) / fromLength) + to * (MathF.Sin(fraction * angle) / toLength);
        return Vector3.Normalize(direction) * float.Lerp(fromLength, toLength, fraction);
    }
}

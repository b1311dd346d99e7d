namespace Vortello.Engine;

/// <summary>
/// Makes and mixes rotations. Three angles are (pitch, yaw, roll) in degrees: a positive pitch lowers the nose, a
/// positive yaw turns right and a positive roll lifts the right side. Roll is applied first and yaw last.
/// </summary>
public static class Rotations
{
    /// <summary>Rounding noise below this many degrees reads as 0, so that "straight ahead" never reads as 359.99999.</summary>
    const float Noise = 1e-4f;

    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The (pitch, yaw, roll) of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(Quaternion q)
    {
        var sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
        if (MathF.Abs(sinPitch) > 0.999999f)
            return new(sinPitch > 0 ? 90 : 270, ToDegrees(2 * MathF.Atan2(q.Y, q.W)), 0);

        var yaw = MathF.Atan2(2 * (q.X * q.Z + q.W * q.Y), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var roll = MathF.Atan2(2 * (q.X * q.Y + q.W * q.Z), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new(ToDegrees(MathF.Asin(sinPitch)), ToDegrees(yaw), ToDegrees(roll));
    }

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The rotation that faces along a direction with its top as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        var upright = Facing(direction);
        var localUp = Vector3.Transform(up, Quaternion.Conjugate(upright));
        return upright * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-localUp.X, localUp.Y));
    }

    /// <summary>Spherical interpolation, with the fraction held between 0 and 1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(fraction, 0, 1)));

    /// <summary>Normalised linear interpolation, with the fraction held between 0 and 1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Math.Clamp(fraction, 0, 1));

    /// <summary>Turns by at most so many degrees, and never past the target.</summary>
    public static Quaternion TurnToward(Quaternion from, Quaternion to, float degrees)
    {
        var gap = Between(from, to);
        return gap <= degrees ? to : Slerp(from, to, degrees / gap);
    }

    /// <summary>The angle in degrees of the shortest turn from one rotation to another.</summary>
    public static float Between(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    static float ToDegrees(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return MathF.Abs(degrees) < Noise ? 0 : Angles.Wrap(degrees);
    }
}

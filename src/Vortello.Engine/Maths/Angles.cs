namespace Vortello.Engine;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same angle from 0 up to 360.</summary>
    public static float Wrap(float degrees)
    {
        if (degrees is >= 0 and < 360)
            return degrees;

        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The same angle from -180 to 180.</summary>
    public static float Signed(float degrees)
    {
        var wrapped = Wrap(degrees);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    /// <summary>How far the angle is from 0, either way round.</summary>
    public static float Size(float degrees) => MathF.Abs(Signed(degrees));

    /// <summary>The angle part of the way between two others, by the shorter way round.</summary>
    public static float Mix(float from, float to, float fraction) => from + Signed(to - from) * Math.Clamp(fraction, 0, 1);

    /// <summary>The yaw of a direction: 0 along z, 90 along x.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}

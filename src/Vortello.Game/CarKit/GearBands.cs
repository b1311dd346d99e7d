namespace Vortello.Game;

/// <summary>The speed and the engine note of the kit's cars whose gears are bands of speed.</summary>
public static class GearBands
{
    /// <summary>The speed that a wheel shows: kilometres an hour, with a wheel's circumference taken as six radii.</summary>
    public static float SpeedOf(PhysicsWheel wheel) => MathF.Round(wheel.Radius * 6 * wheel.Rpm * 60 / 1000);

    /// <summary>
    /// Rises from 1 toward 2 across each band, and stays at 2 above the last. Below the first band, as in reverse, it keeps
    /// falling with the speed. With no gears, or where a band has no width, the pitch is 1.
    /// </summary>
    /// <param name="gearRatio">The speeds at which the gears begin, ascending.</param>
    public static float Pitch(IReadOnlyList<int> gearRatio, float speed)
    {
        var lower = 0;
        foreach (var upper in gearRatio)
        {
            if (upper > speed)
                return upper == lower ? 1 : 1 + (speed - lower) / (upper - lower);
            lower = upper;
        }

        return gearRatio.Count == 0 ? 1 : 2;
    }
}

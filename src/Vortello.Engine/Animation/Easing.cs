namespace Vortello.Engine;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How much of the way is covered when a fraction <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return t <= 0 ? 0 : 1;

        var left = 1 - t;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.Overshoot => 1 - left * left * (1 - 3 * t),
            Ease.Spring => 1 - left * left * left * MathF.Cos(t * 4.5f * MathF.PI),
            Ease.Bounce => 1 - left * left * MathF.Abs(MathF.Cos(t * 2.5f * MathF.PI)),
            Ease.Jump => 0,
            _ => t,
        };
    }
}

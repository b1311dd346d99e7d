namespace Vortello.Content;

/// <summary>Soft white pictures for particles, which take their colour from their style.</summary>
public static class ParticlePictures
{
    public static Picture Puff { get; } = Pictures.Get("particles/puff");

    /// <summary>A glint with four points.</summary>
    public static Picture Spark { get; } = Pictures.Get("particles/spark");

    public static Picture Star { get; } = Pictures.Get("particles/star");

    public static Picture Flame { get; } = Pictures.Get("particles/flame");

    public static Picture Glow { get; } = Pictures.Get("particles/glow");

    /// <summary>A spot with a hard core, to be drawn out along its flight.</summary>
    public static Picture Streak { get; } = Pictures.Get("particles/streak");

    public static Picture Confetti { get; } = Pictures.Get("particles/confetti");

    /// <summary>The flash of a blast, which alone has colours of its own.</summary>
    public static Picture Bang { get; } = Pictures.Get("particles/bang");

    public static Picture Ring { get; } = Pictures.Get("particles/ring");
}

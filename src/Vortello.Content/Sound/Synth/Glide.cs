namespace Vortello.Content;

/// <summary>A frequency over time, in hertz: steady, sliding, wobbling or both. A plain number is a steady one.</summary>
/// <param name="Over">How many seconds the slide takes; 0 means the whole sound.</param>
readonly record struct Glide(float From, float To, float Over = 0)
{
    float WobbleDepth { get; init; }

    float WobbleRate { get; init; }

    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    /// <summary>Adds a vibrato that strays by <paramref name="depth"/> of the frequency, so many times a second.</summary>
    public Glide Wobbling(float depth, float rate) => this with { WobbleDepth = depth, WobbleRate = rate };

    public float At(float time, float soundSeconds)
    {
        var progress = MathF.Min(1, time / (Over > 0 ? Over : soundSeconds));
        return From * MathF.Pow(To / From, progress) * (1 + WobbleDepth * MathF.Sin(MathF.Tau * WobbleRate * time));
    }
}

namespace Vortello.Content;

partial class Waveform
{
    /// <summary>A struck sound has fallen to this share of its level by its end, where the rest is taken off.</summary>
    const float RingFloor = 0.01f;

    /// <summary>Starts at once and dies away to nothing, like something hit or plucked.</summary>
    public Waveform Struck(float attack = 0.002f)
    {
        var fall = MathF.Pow(RingFloor, 1f / Samples.Length);
        var level = 1f;
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= level - RingFloor;
            level *= fall;
        }

        return Faded(attack, 0);
    }

    /// <summary>Rises from silence and returns to it, each over so many seconds. Two such fades overlap without a dip.</summary>
    public Waveform Faded(float rise, float fall)
    {
        var (rising, falling) = (Math.Min(Count(rise), Samples.Length), Math.Min(Count(fall), Samples.Length));
        for (var i = 0; i < rising; i++)
            Samples[i] *= MathF.Sin(MathF.PI / 2 * i / rising);
        for (var i = 0; i < falling; i++)
            Samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / falling);
        return this;
    }

    /// <summary>Dips the level by <paramref name="depth"/> so many times a second: a shimmer, a rattle or a purr.</summary>
    public Waveform Fluttering(Glide rate, float depth)
    {
        var flutter = Sine(seconds, rate).Samples;
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= 1 - depth * (1 + flutter[i]) / 2;
        return this;
    }
}

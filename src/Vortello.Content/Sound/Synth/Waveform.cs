namespace Vortello.Content;

/// <summary>
/// A sound in the making. A recipe starts from a source and shapes it in place:
/// <c>Waveform.Saw(0.3f, 440).LowPass(2000).Struck()</c>.
/// </summary>
/// <param name="loops">Whether the end joins the start, so that what is laid past the end comes round again.</param>
sealed partial class Waveform(float seconds, bool loops = false)
{
    const float Rate = SoundClip.SampleRate;

    /// <summary>Glides are read once in this many samples, which is far finer than the ear follows.</summary>
    const int GlideStride = 16;

    public float[] Samples { get; } = new float[Count(seconds)];

    /// <summary>Mixes another sound in, from a moment in seconds.</summary>
    public Waveform Add(Waveform sound, float level = 1, float at = 0)
    {
        var start = Count(at);
        var fits = Math.Clamp(Samples.Length - start, 0, sound.Samples.Length);
        Mix(sound.Samples.AsSpan(0, fits), start, level);
        if (loops)
            Mix(sound.Samples.AsSpan(fits), (start + fits) % Samples.Length, level);
        return this;
    }

    /// <summary>Rounds off the peaks, which makes a sound louder and rougher.</summary>
    public Waveform Overdriven(float drive)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = sample * drive / MathF.Sqrt(1 + sample * sample * drive * drive);
        return this;
    }

    /// <summary>Centres the wave on zero and scales it so that its highest peak is <paramref name="peak"/>.</summary>
    public Waveform Normalised(float peak = 1)
    {
        var centre = Samples.Average();
        var scale = peak / MathF.Max(Samples.Max() - centre, centre - Samples.Min());
        foreach (ref var sample in Samples.AsSpan())
            sample = (sample - centre) * scale;
        return this;
    }

    static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    void Mix(ReadOnlySpan<float> sound, int start, float level)
    {
        for (var i = 0; i < sound.Length; i++)
            Samples[start + i] += sound[i] * level;
    }

    float Read(Glide glide, int sample) => glide.At(sample / Rate, seconds);
}

namespace Vortello.Content;

partial class Waveform
{
    /// <summary>A wave's height at a phase from 0 to 1, given how far the phase moves in one sample.</summary>
    delegate float WaveShape(float phase, float step);

    public static Waveform Sine(float seconds, Glide pitch) =>
        Oscillate(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Waveform Saw(float seconds, Glide pitch) =>
        Oscillate(seconds, pitch, SawAt);

    /// <summary>Hollow at a width of a half, and more nasal the narrower it is.</summary>
    public static Waveform Pulse(float seconds, Glide pitch, float width = 0.5f) =>
        Oscillate(seconds, pitch, (phase, step) => SawAt(phase, step) - SawAt(Wrap(phase + width), step));

    /// <summary>White noise, the same each time for the same seed.</summary>
    public static Waveform Noise(float seconds, int seed = 1)
    {
        var dice = new Dice(seed);
        var noise = new Waveform(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = dice.Between(-1, 1);
        return noise;
    }

    static Waveform Oscillate(float seconds, Glide pitch, WaveShape shape)
    {
        var wave = new Waveform(seconds);
        float phase = 0, step = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            if (i % GlideStride == 0)
                step = wave.Read(pitch, i) / Rate;
            wave.Samples[i] = shape(phase, step);
            phase = Wrap(phase + step);
        }

        return wave;
    }

    // The jump is rounded over one sample on each side. A sheer one would fold high overtones back as a harsh whine.
    static float SawAt(float phase, float step)
    {
        var nearness = MathF.Max(0, 1 - MathF.Min(phase, 1 - phase) / step);
        return 2 * phase - 1 + MathF.CopySign(nearness * nearness, 0.5f - phase);
    }

    static float Wrap(float phase) => phase - MathF.Floor(phase);
}

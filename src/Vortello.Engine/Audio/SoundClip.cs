namespace Vortello.Engine;

/// <summary>
/// A mono sound. Its length is known beforehand, so the game can follow what is playing without synthesising anything;
/// the samples are made on first use, on whichever thread asks.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lock making = new();
    volatile short[]? samples;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>The waveform as it is kept for playing, in 16 bits.</summary>
    public short[] Samples
    {
        get
        {
            if (samples is { } made)
                return made;
            lock (making)
                return samples ??= Array.ConvertAll(synthesise(), Round);
        }
    }

    /// <summary>The waveform if it is at hand, without waiting; null while it isn't.</summary>
    public short[]? SamplesIfMade => samples;

    /// <summary>Whether <see cref="Samples"/> can be had without waiting.</summary>
    public bool IsSynthesised => samples is not null;

    /// <summary>Lets go of the waveform. It is synthesised again, the same, when it is next needed.</summary>
    public void Forget()
    {
        lock (making)
            samples = null;
    }

    /// <summary>Makes the waveform afresh, from -1 to 1, and doesn't keep it.</summary>
    public float[] Synthesise() => synthesise();

    public override string ToString() => name;

    static short Round(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}

namespace Vortello.Engine;

/// <summary>
/// A mono sound. Its length is known beforehand, so the game can follow what is playing without synthesising anything;
/// the samples are made on first use, on whichever thread asks.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>The waveform, from -1 to 1.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be had without waiting.</summary>
    public bool IsSynthesised => samples.IsValueCreated;

    public override string ToString() => name;
}

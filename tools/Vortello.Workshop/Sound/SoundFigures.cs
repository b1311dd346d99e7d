namespace Vortello.Workshop;

/// <summary>What can be told of a sound without hearing it.</summary>
/// <param name="Loudness">The root mean square of its samples.</param>
/// <param name="Seam">The jolt at its ends: out of silence and back, or for a loop from its end into its start.</param>
public readonly record struct SoundFigures(float Peak, float Loudness, float Seam)
{
    const float Audible = 0.01f, FullScale = 0.99f, AudibleJolt = 0.01f;

    /// <summary>A seam is judged against this many samples on each side of it.</summary>
    const int Surroundings = 64;

    /// <summary>What is wrong with the sound, if anything.</summary>
    public string? Fault =>
        !float.IsFinite(Loudness) || Peak >= FullScale ? "clipped"
        : Loudness < Audible ? "silent"
        : Seam > AudibleJolt ? "clicking"
        : null;

    public static SoundFigures Of(float[] samples, bool loops) => new(
        samples.Max(MathF.Abs),
        MathF.Sqrt(samples.Average(sample => sample * sample)),
        loops ? JoltAtJoin(samples) : MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])));

    /// <summary>How much bigger the step across the join is than any step near it.</summary>
    static float JoltAtJoin(float[] samples)
    {
        var nearby = MathF.Max(BiggestStep(samples[..Surroundings]), BiggestStep(samples[^Surroundings..]));
        return MathF.Max(0, MathF.Abs(samples[0] - samples[^1]) - nearby);
    }

    static float BiggestStep(float[] samples) => samples.Zip(samples.Skip(1), (from, to) => MathF.Abs(to - from)).Max();
}

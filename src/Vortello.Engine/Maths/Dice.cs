namespace Vortello.Engine;

/// <summary>Random numbers that come out the same for the same seed, on every machine and runtime.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>A whole number from <paramref name="from"/> up to but not including <paramref name="below"/>.</summary>
    public int Next(int from, int below) =>
        below <= from ? from : from + (int)((Roll() >> 32) * (ulong)((long)below - from) >> 32);

    /// <summary>A whole number from 0 up to but not including <paramref name="below"/>.</summary>
    public int Next(int below) => Next(0, below);

    /// <summary>A number from 0 up to but not including 1.</summary>
    public float Fraction() => (Roll() >> 40) / (float)(1 << 24);

    public float Between(float from, float to) => from + (to - from) * Fraction();

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    /// <summary>A direction of length 1, with every direction as likely as any other.</summary>
    public Vector3 Direction()
    {
        var height = Between(-1, 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new(radius * cos, height, radius * sin);
    }

    // A counter stirred by two rounds of shift and multiply, so that neighbouring seeds give unrelated runs.
    ulong Roll()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

namespace Vortello.Content;

/// <summary>A stretch of a lap, between two distances from the start line.</summary>
public readonly record struct RoadSpan(float From, float To)
{
    public float Length => To - From;

    public float Middle => At(0.5f);

    public float At(float fraction) => float.Lerp(From, To, fraction);

    public bool Contains(float distance) => distance >= From && distance < To;

    public bool Overlaps(RoadSpan other) => From < other.To && other.From < To;

    public RoadSpan Grown(float margin) => new(From - margin, To + margin);

    /// <summary>What is left between some holes, which are given in order. Those that lie elsewhere are ignored.</summary>
    public IEnumerable<RoadSpan> Without(IEnumerable<RoadSpan> holes)
    {
        var from = From;
        foreach (var hole in holes)
        {
            if (!Overlaps(hole))
                continue;
            if (hole.From > from)
                yield return new(from, hole.From);

            from = hole.To;
        }

        if (from < To)
            yield return new(from, To);
    }

    /// <summary>The stretch cut into equal pieces of about a length.</summary>
    public RoadSpan[] Pieces(float length)
    {
        var (whole, count) = (this, Math.Max(1, (int)MathF.Round(Length / length)));
        return [.. Enumerable.Range(0, count).Select(i => new RoadSpan(whole.At((float)i / count), whole.At((i + 1f) / count)))];
    }

    /// <summary>Even distances about a step apart, both ends included.</summary>
    public float[] Every(float step) => [From, .. Pieces(step).Select(piece => piece.To)];
}

/*
 * Samples a lap at even distances and builds the road from arrays that share those indices. The
 * constructor lays the sections end to end, which fixes the length and the samples that the rest
 * relies on. Build then eases heights, widths and rolls, traces the line on the map, mirrors a
 * stretch if asked, and takes each rotation from the finished line.
 */
namespace Vortello.Content;

/// <summary>Walks a plan's sections and turns them into a road that closes, with its slopes, widths and banking eased.</summary>
sealed class RoadSurvey
{
    const float RoughStep = 100;

    /// <summary>A change of slope, width or banking spreads about this far to each side of where the plan puts it.</summary>
    const float Easing = 2700;

    /// <summary>
    /// Before easing, a bend of this radius rolls by plan.Banking, and one of half the radius by
    /// twice as much.
    /// </summary>
    const float BankingRadius = 4000;

    readonly TrackPlan plan;
    readonly float[] distances;

    public RoadSurvey(TrackPlan plan)
    {
        this.plan = plan;
        foreach (var section in plan.Sections)
        {
            Sections.Add((section, new(Length, Length + section.Length)));
            Length += section.Length;
        }

        // The last distance is dropped because the end of the lap is its start: a length of 1040
        // gives 10 samples, 104 apart.
        distances = new RoadSpan(0, Length).Every(RoughStep)[..^1];
    }

    public List<(RoadSection Section, RoadSpan Span)> Sections { get; } = [];

    float Length { get; }

    float Step => Length / distances.Length;

    /// <summary>The road as planned, or with one stretch replaced by its mirror image.</summary>
    public Road Build(RoadSpan? mirrored = null)
    {
        var heights = Eased(HeightAt);
        var widths = Eased(distance => SectionAt(distance).Width ?? plan.Width);
        var rolls = Eased(RollAt);
        Vector3[] line = [.. Trace().Select((position, i) => position with { Y = heights[i] })];
        if (mirrored is { } span)
            Mirror(line, span);

        return new([.. distances.Select((distance, i) =>
        {
            // Measured between both neighbours, wrapping round, so the heading also runs smoothly
            // over the start line.
            var forward = line[(i + 1) % line.Length] - line[(i + line.Length - 1) % line.Length];
            var rotation = Rotations.Facing(forward) * Rotations.FromAngles(0, 0, rolls[i]);
            var hand = mirrored?.Contains(distance) is true ? -1 : 1;
            return new RoadPoint(line[i], rotation, widths[i], hand * CurvatureOf(SectionAt(distance)));
        })], Length);
    }

    static float CurvatureOf(RoadSection section) => float.DegreesToRadians(section.Turn) / section.Length;

    /// <summary>
    /// Walks the headings, then shares out the miss at the end evenly: if the line ends 80 units
    /// off, a sample a quarter of the way round moves by 20. Last, the whole loop shifts so that
    /// the anchor's distance falls on its X and Z.
    /// </summary>
    Vector3[] Trace()
    {
        var anchor = plan.Anchor;
        var anchored = (anchor.Distance + Length) % Length;
        var startHeading = anchor.Heading - TurnedBy(anchored);

        var line = new Vector3[distances.Length + 1];
        for (var i = 0; i < distances.Length; i++)
        {
            var heading = startHeading + TurnedBy(distances[i] + Step / 2);
            line[i + 1] = line[i] + new Vector3(Angles.Sin(heading), 0, Angles.Cos(heading)) * Step;
        }

        Vector3[] closed = [.. line.Select((position, i) => position - line[^1] * i / distances.Length)];
        var place = anchored / Step;
        var shift = new Vector3(anchor.X, 0, anchor.Z) - Vector3.Lerp(closed[(int)place], closed[(int)place + 1], place % 1);
        return [.. closed[..^1].Select(position => position + shift)];
    }

    /// <summary>
    /// Reflects the samples between two fixed ends, sideways only, so heights stay. The span must
    /// end before the lap does, as the indices do not wrap.
    /// </summary>
    void Mirror(Vector3[] line, RoadSpan span)
    {
        var (first, last) = ((int)(span.From / Step), (int)(span.To / Step) + 1);
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, line[last] - line[first]));
        for (var i = first + 1; i < last; i++)
            line[i] -= 2 * Vector3.Dot(line[i] - line[first], across) * across;
    }

    RoadSection SectionAt(float distance) => Sections.Find(entry => distance < entry.Span.To).Section;

    /// <summary>
    /// Sections behind count in full and those ahead not at all; halfway through a turn of 90 it
    /// adds 45.
    /// </summary>
    float TurnedBy(float distance) =>
        Sections.Sum(entry => entry.Section.Turn * Math.Clamp((distance - entry.Span.From) / entry.Span.Length, 0, 1));

    /// <summary>
    /// Sections without a height join the slope to the next one that has it: rising from 0 to 200
    /// at distance 2000, the road is at 50 by 500. The lap starts from the last section's height.
    /// </summary>
    float HeightAt(float distance)
    {
        var (from, fromHeight) = (0f, plan.Sections[^1].Height ?? 0);
        foreach (var (section, span) in Sections)
        {
            if (section.Height is not { } height)
                continue;
            if (distance < span.To)
                return float.Lerp(fromHeight, height, (distance - from) / (span.To - from));

            (from, fromHeight) = (span.To, height);
        }

        return fromHeight;
    }

    // The two ways of a fork overlap where they part and meet, so they lie flat.
    float RollAt(float distance) =>
        SectionAt(distance) is { Kind: not RoadKind.Fork } section ? -CurvatureOf(section) * BankingRadius * plan.Banking : 0;

    /// <summary>
    /// Three passes, each reaching a third of Easing, add up to its full reach and leave no sharp
    /// corners.
    /// </summary>
    float[] Eased(Func<float, float> valueAt) => Averaged(Averaged(Averaged([.. distances.Select(valueAt)])));

    float[] Averaged(float[] values)
    {
        // At a step of 100 this is 9 samples each way, a window of 19. The padding wraps, so the
        // average carries across the start line.
        var reach = (int)(Easing / 3 / Step);
        float[] padded = [.. values[^reach..], .. values, .. values[..reach]];
        return [.. values.Select((_, i) => padded[i..(i + 2 * reach + 1)].Average())];
    }
}

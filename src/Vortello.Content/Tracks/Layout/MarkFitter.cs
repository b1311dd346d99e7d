namespace Vortello.Content;

/// <summary>
/// Slides and turns a pickup mark until its items lie well inside the walls. The layouts have shapes of their own, so this
/// is how a curved row finds a bend that suits it.
/// </summary>
/// <param name="Comfortable">Items within this far of the road's middle need no further care.</param>
/// <param name="MostTurn">How many degrees the mark may face away from the road's heading.</param>
/// <param name="Lift">How far above the road the mark stands.</param>
sealed record MarkFitter(float Comfortable, int MostTurn, float Lift)
{
    public static readonly MarkFitter ForRows = new(Comfortable: 300, MostTurn: 36, Lift: 0);
    public static readonly MarkFitter ForGifts = new(Comfortable: 520, MostTurn: 0, Lift: 200);

    const float SlideStep = 900;
    const float FurthestSlide = 9000;
    const int TurnStep = 6;

    // Costs are in units by which the outermost item lies nearer to the wall.
    const float CostPerUnitSlid = 0.04f;
    const float CostPerDegree = 2;

    /// <summary>Nothing lies this near to a jump, where the car would fly over it.</summary>
    const float JumpMargin = 500;

    /// <param name="spotsFor">The items' places from the mark, along the world's axes, for a rotation of the mark.</param>
    public TrackMark Fit(TrackLayout layout, float wanted, Func<Quaternion, List<Vector3>> spotsFor)
    {
        var (best, leastCost) = (TrackMark.On(layout.Road, wanted, lift: Lift), float.MaxValue);
        for (var slide = 0f; slide <= FurthestSlide && slide * CostPerUnitSlid < leastCost; slide += SlideStep)
        {
            foreach (var distance in slide == 0 ? [wanted] : new[] { wanted + slide, wanted - slide })
            {
                if (IsInFork(distance) != IsInFork(wanted))
                    continue;

                for (var turn = -MostTurn; turn <= MostTurn; turn += TurnStep)
                {
                    var effort = slide * CostPerUnitSlid + Math.Abs(turn) * CostPerDegree;
                    if (effort >= leastCost)
                        continue;

                    var (mark, overreach) = Try(layout, distance, turn, spotsFor);
                    if (effort + overreach < leastCost)
                        (best, leastCost) = (mark, effort + overreach);
                }
            }
        }

        return best;

        bool IsInFork(float distance) => layout.KindAt(distance) == RoadKind.Fork;
    }

    (TrackMark Mark, float Overreach) Try(TrackLayout layout, float distance, int turn, Func<Quaternion, List<Vector3>> spotsFor)
    {
        var point = layout.Road.At(distance);
        var rotation = point.Rotation * Rotations.FromAngles(0, turn, 0);
        var (left, right, covered) = (0f, 0f, new RoadSpan(distance, distance));
        foreach (var item in spotsFor(rotation))
        {
            var along = distance + Vector3.Dot(item, point.Forward);
            var offset = layout.Road.Locate(point.Position + item, along).Offset;
            (left, right) = (MathF.Min(left, offset), MathF.Max(right, offset));
            covered = new(MathF.Min(covered.From, along), MathF.Max(covered.To, along));
        }

        var reach = MathF.Max(Comfortable, (right - left) / 2);
        var shift = MathF.Max(-reach - left, MathF.Min(0, reach - right));
        var extraRoom = (MathF.Min(layout.Road.At(covered.From).Width, layout.Road.At(covered.To).Width) - layout.Plan.Width) / 2;
        var isBarred = covered.From < 1500 || covered.To > layout.Road.Length - 500
            || layout.Jumps.Any(jump => jump.Flight.Grown(JumpMargin).Overlaps(covered));
        var overreach = isBarred ? float.PositiveInfinity : MathF.Max(0, reach - Comfortable - extraRoom);
        return (new(point.Beside(shift, Lift), rotation, distance), overreach);
    }
}

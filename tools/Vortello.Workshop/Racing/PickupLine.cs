namespace Vortello.Workshop;

/// <summary>The line along a road that sweeps up most of what a mission asks for, and that a car can follow.</summary>
sealed class PickupLine
{
    /// <summary>The line is a choice of lane for each stretch. These are their sizes.</summary>
    const float Stretch = 400, Lane = 25;

    const int LanesToEachSide = 26;
    const int Lanes = 2 * LanesToEachSide + 1;

    /// <summary>The most lanes that it crosses in one stretch.</summary>
    const int MostSwerve = 4;

    /// <summary>A pickup is worth 1 on the line, and nothing this far beside it.</summary>
    const float Reach = 220;

    const float CostOfSwerving = 0.01f;

    readonly float[] offsets;

    public PickupLine(Road road, IEnumerable<Vector3> pickups)
    {
        var worth = new float[(int)(road.Length / Stretch) + 2, Lanes];
        foreach (var spot in pickups.Select(pickup => road.Locate(pickup)).Where(spot => spot.Clearance < 0))
        {
            for (var lane = 0; lane < Lanes; lane++)
                worth[(int)MathF.Round(spot.Distance / Stretch), lane] += WorthAt(OffsetOf(lane) - spot.Offset);
        }

        offsets = BestWayThrough(worth);
    }

    /// <summary>How far to the right of the road's middle the line runs.</summary>
    public float OffsetAt(float distance)
    {
        var place = Math.Clamp(distance / Stretch, 0, offsets.Length - 2);
        return float.Lerp(offsets[(int)place], offsets[(int)place + 1], place % 1);
    }

    static float OffsetOf(int lane) => (lane - LanesToEachSide) * Lane;

    static float WorthAt(float miss) => MathF.Max(0, 1 - miss * miss / (Reach * Reach));

    // From the finish backward, each place takes on the worth of the best place that can be reached from it.
    static float[] BestWayThrough(float[,] worth)
    {
        var stretches = worth.GetLength(0);
        var next = new int[stretches, Lanes];
        for (var stretch = stretches - 2; stretch >= 0; stretch--)
        {
            for (var lane = 0; lane < Lanes; lane++)
            {
                var (gain, choice) = (float.MinValue, lane);
                for (var to = Math.Max(lane - MostSwerve, 0); to <= Math.Min(lane + MostSwerve, Lanes - 1); to++)
                {
                    var offered = worth[stretch + 1, to] - CostOfSwerving * (to - lane) * (to - lane);
                    if (offered > gain)
                        (gain, choice) = (offered, to);
                }

                worth[stretch, lane] += gain;
                next[stretch, lane] = choice;
            }
        }

        var line = new float[stretches];
        for (var (stretch, lane) = (0, LanesToEachSide); stretch < stretches; lane = next[stretch++, lane])
            line[stretch] = OffsetOf(lane);
        return line;
    }
}

namespace Vortello.Content;

/// <summary>Works out how high the land is: level with the road beside it, and as the plan says further away.</summary>
sealed class TerrainShaper
{
    /// <summary>The land stays level for this far outside a wall, so that no cell of its grid rises through the road.</summary>
    const float Shoulder = 850;

    /// <summary>Hills reach their full height this far beyond the shoulder.</summary>
    const float Foothills = 2200;

    const float RimWidth = 7500;
    const float TerraceSlope = 1800;

    readonly TrackLayout layout;
    readonly TerrainPlan plan;
    readonly Vector3[] carried;
    readonly Vector3[] outline;
    readonly (Vector3 Centre, Hill Hill)[] hills;
    readonly (Vector3 Centre, Terrace Terrace)[] terraces;

    public TerrainShaper(TrackLayout layout)
    {
        (this.layout, plan) = (layout, layout.Plan.Terrain);
        carried =
        [
            .. from stretch in layout.Stretches
               from distance in stretch.Span.Every(900)
               where layout.KindAt(distance) != RoadKind.Bridge
               select stretch.Way.At(distance).Position,
        ];
        outline = [.. layout.Road.Lap.Every(2500).Select(distance => layout.Road.At(distance).Position)];
        hills = [.. plan.Hills.Select(hill => (CentreOf(hill.Distance, hill.Offset), hill))];
        terraces = [.. plan.Terraces.Select(terrace => (CentreOf(terrace.Distance, terrace.Offset), terrace))];
    }

    public float HeightAt(Vector3 position)
    {
        var (level, gap) = LevelOfRoads(position);
        var free = level + ReliefAt(position, gap);
        foreach (var (centre, terrace) in terraces)
        {
            var outside = Terrain.Ease((MapDistance(position, centre) - terrace.Radius) / TerraceSlope);
            free = float.Lerp(centre.Y - Terrain.Sink + terrace.Height, free, outside);
        }

        if (gap > Shoulder + Foothills + 2000)
            return free;

        var spot = layout.LocateOnMap(position);
        var freedom = Terrain.Ease((spot.Clearance - Shoulder) / Foothills);
        var held = float.Lerp(layout.Road.At(spot.Distance).Position.Y - Terrain.Sink, free, freedom);
        var isUnderBridge = layout.KindAt(spot.Distance) == RoadKind.Bridge;
        return isUnderBridge ? MathF.Min(held, MathF.Min(free, float.Lerp(level, free, freedom))) : held;
    }

    static float MapDistance(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();

    Vector3 CentreOf(float distance, float offset) => layout.Road.At(distance).Level(offset);

    float ReliefAt(Vector3 position, float gap)
    {
        var bumps = Terrain.Bumps(position, 4200) + 0.4f * Terrain.Bumps(position, 1900) - 0.35f;
        var relief = plan.Roughness * bumps;
        if (gap > plan.RimFrom && !IsInfield(position))
            relief += plan.Rim * Terrain.Ease((gap - plan.RimFrom) / RimWidth) * (0.55f + 0.75f * Terrain.Bumps(position, 6100));

        // Where hills overlap the highest counts, so that a row of them makes a ridge.
        var (rise, fall) = (0f, 0f);
        foreach (var (centre, hill) in hills)
        {
            var height = hill.Height * Terrain.Ease(1 - MapDistance(position, centre) / hill.Radius);
            (rise, fall) = (MathF.Max(rise, height), MathF.Min(fall, height));
        }

        return relief + (rise + fall) * (0.85f + 0.3f * bumps);
    }

    // The mean height of the roads, in which the near ones count for far more, and how far away the nearest is.
    (float Level, float Gap) LevelOfRoads(Vector3 position)
    {
        var (sum, weights, least) = (0.0, 0.0, float.MaxValue);
        foreach (var road in carried)
        {
            var (x, z) = (position.X - road.X, position.Z - road.Z);
            var square = x * x + z * z;
            var closeness = 1 / (square + 250_000.0);
            var weight = closeness * closeness * closeness;
            (sum, weights, least) = (sum + road.Y * weight, weights + weight, square < least ? square : least);
        }

        return ((float)(sum / weights) - Terrain.Sink, MathF.Sqrt(least));
    }

    // From inside the lap, a straight line to the outside crosses the road an odd number of times.
    bool IsInfield(Vector3 position)
    {
        var isInside = false;
        for (var i = 1; i < outline.Length; i++)
        {
            var (from, to) = (outline[i - 1], outline[i]);
            if ((from.Z > position.Z) != (to.Z > position.Z)
                && position.X < float.Lerp(from.X, to.X, (position.Z - from.Z) / (to.Z - from.Z)))
                isInside = !isInside;
        }

        return isInside;
    }
}

namespace Vortello.Content;

/// <summary>A lollipop wood, the chocolate river, ice-cream peaks, the cake mountain and a gingerbread village.</summary>
sealed partial class CandyWalleyScenery(TrackLayout layout) : TrackScenery(layout)
{
    protected override IEnumerable<Material> OwnMaterials => CandyPen.Materials;

    protected override void Furnish()
    {
        FurnishRiver();
        FurnishWood();
        FurnishPeaks();
        FurnishMountain();
        FurnishVillage();
        FurnishSkyline();
    }

    void FurnishSkyline()
    {
        foreach (var (number, place) in Along(Layout.Road.Lap, step: 4300, offset: 11500).Index())
        {
            if (Layout.ClearanceAt(place.Position) > 8000)
                TryPut(IceCreams.Peaks[number % IceCreams.Peaks.Length], place.Scaled(Dice.Between(0.75f, 1.15f)));
        }
    }

    /// <summary>So far outside the right wall (negative: the left), and turned to those who come.</summary>
    PropPlace Facing(float distance, float beyond)
    {
        var place = Beside(distance, beyond + MathF.Sign(beyond) * Layout.Road.At(distance).Width / 2);
        return place with { Yaw = Angles.YawOf(Layout.Road.At(distance - 3000).Position - place.Position) };
    }

    /// <summary>Stands a landmark, and keeps the view of it clear from some distances along the lap.</summary>
    void Feature(Prop landmark, PropPlace place, params float[] seenFrom)
    {
        const int Steps = 8;
        Put(landmark, place);
        foreach (var eye in seenFrom.Select(distance => Layout.Road.At(distance).Position))
        {
            for (var step = 2; step < Steps; step++)
                Reserve(Vector3.Lerp(eye, place.Position, (float)step / Steps), landmark.Radius * step / Steps);
        }
    }

    void Span(Prop arch, float distance) =>
        Put(arch, Across(distance).Scaled(Layout.Road.At(distance).Width / CandyArches.RoadWidth));

    /// <summary>Lines both sides of a stretch with props that show their fronts, between two distances from the walls.</summary>
    void Line(RoadSpan span, float step, float nearest, float farthest, float scale, params Prop[] props)
    {
        foreach (var piece in span.Pieces(step))
        {
            foreach (var side in new[] { -1, 1 })
            {
                var place = Facing(piece.At(Dice.Fraction()), side * Dice.Between(nearest, farthest));
                TryPut(Dice.Pick(props), place.Turned(Dice.Between(-25, 25)).Scaled(scale * Dice.Between(0.8f, 1.2f)));
            }
        }
    }

    /// <summary>A row of spectators, each moving in their own time.</summary>
    void Crowd(float distance, float beyond, int count, Prop[] folk, Func<float, SceneryMotion> cheer)
    {
        for (var i = 0; i < count; i++)
        {
            var (who, phase) = (Dice.Pick(folk), Dice.Fraction());
            var place = Facing(distance + 620 * i, beyond + Dice.Between(-60, 60)).Scaled(Dice.Between(0.8f, 1.1f));
            Reserve(place.Position, 600);
            Enliven(place, spot => AddPart(spot, who, cheer(phase)));
        }
    }

    void Jellies(float distance, float beyond) => Crowd(distance, beyond, count: 3, CandyFolk.Jellies, CandyFolk.Hop);
}

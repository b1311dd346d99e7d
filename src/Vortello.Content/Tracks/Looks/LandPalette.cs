namespace Vortello.Content;

/// <summary>Tells the colours of the land at any place: the theme's, or a blend of the plan's nearest regions.</summary>
sealed class LandPalette(TrackLayout layout)
{
    const float SampleSpacing = 4000;

    /// <summary>The higher, the narrower the border between two regions.</summary>
    const int Sharpness = 12;

    readonly (Vector3 Position, LandRegion Region)[] samples =
    [
        .. from region in layout.Plan.Terrain.Regions
           from distance in new RoadSpan(region.From, region.To).Every(SampleSpacing)
           select (layout.Road.At(distance).Position, region),
    ];

    public (Colour Ground, Colour Patches, Colour Cliffs) At(Vector3 position)
    {
        var theme = layout.Plan.Theme;
        if (samples.Length == 0)
            return (theme.Ground.Colour, theme.Patches, theme.Cliffs);

        var (ground, patches, cliffs) = (Vector4.Zero, Vector4.Zero, Vector4.Zero);
        foreach (var (centre, region) in samples)
        {
            var weight = MathF.Pow(SampleSpacing / (Vector3.Distance(position, centre) + 100), Sharpness);
            ground += region.Ground.ToVector() * weight;
            patches += region.Patches.ToVector() * weight;
            cliffs += region.Cliffs.ToVector() * weight;
        }

        return (Mean(ground), Mean(patches), Mean(cliffs));

        // The colours are opaque, so the last channel has summed the weights.
        static Colour Mean(Vector4 sum) => Colour.FromVector(sum / sum.W);
    }
}

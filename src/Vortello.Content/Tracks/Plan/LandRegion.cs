namespace Vortello.Content;

/// <summary>The colours of the land round one stretch of a lap. They mean the same as in a <see cref="TrackTheme"/>.</summary>
public readonly record struct LandRegion(float From, float To, Colour Ground, Colour Patches, Colour Cliffs);

namespace Vortello.Content;

/// <summary>A colour with a repeating pattern over it.</summary>
/// <param name="Pattern">The name of a picture in Art/tracks, which multiplies the colour.</param>
/// <param name="Size">How far the picture reaches before it repeats.</param>
public readonly record struct TrackSurface(Colour Colour, string Pattern, float Size);

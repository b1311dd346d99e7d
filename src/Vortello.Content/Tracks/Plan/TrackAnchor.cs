namespace Vortello.Content;

/// <summary>Fixes a track on the map: so far past the start line, the road runs through this spot on this heading.</summary>
public readonly record struct TrackAnchor(float Distance, float X, float Z, float Heading);

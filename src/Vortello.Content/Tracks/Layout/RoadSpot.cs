namespace Vortello.Content;

/// <summary>A position in the road's own terms.</summary>
/// <param name="Distance">Along the lap, from the start line.</param>
/// <param name="Offset">To the right of the road's middle; negative is left.</param>
/// <param name="Height">Above the road's surface.</param>
/// <param name="Clearance">Beyond the nearer wall; negative on the road.</param>
public readonly record struct RoadSpot(float Distance, float Offset, float Height, float Clearance);

namespace Vortello.Content;

/// <summary>A round piece of level land, for a landmark to stand on. It gives way to any road that it meets.</summary>
/// <param name="Distance">How far along the lap it lies.</param>
/// <param name="Offset">How far to the right of the road's middle; negative is left.</param>
/// <param name="Height">Above the land beside the road at that distance.</param>
public readonly record struct Terrace(float Distance, float Offset, float Radius, float Height = 0);

namespace Vortello.Content;

/// <summary>A round rise in the terrain, or with a negative height a hollow. It gives way to any road that it meets.</summary>
/// <param name="Distance">How far along the lap it stands.</param>
/// <param name="Offset">How far to the right of the road's middle; negative is left.</param>
public readonly record struct Hill(float Distance, float Offset, float Radius, float Height);

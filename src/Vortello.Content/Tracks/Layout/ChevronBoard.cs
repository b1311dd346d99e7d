namespace Vortello.Content;

/// <summary>A board of chevrons behind the outer wall of a bend.</summary>
/// <param name="Place">Its foot, on the land or on a bridge.</param>
/// <param name="Facing">The yaw, in degrees, of its back: its face looks the other way, at those who come.</param>
/// <param name="Turn">The way that it points, and the bend turns: -1 left, 1 right.</param>
public readonly record struct ChevronBoard(Vector3 Place, float Facing, int Turn);

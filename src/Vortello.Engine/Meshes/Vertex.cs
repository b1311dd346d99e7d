namespace Vortello.Engine;

/// <summary>A corner of a mesh's triangles. <see cref="Uv"/> matters only under a material with a picture.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv = default);

namespace Vortello.Engine;

/// <summary>
/// The triangles of a mesh that share one material slot. Each three indices a, b, c make a triangle that faces the way
/// of Cross(b - a, c - a).
/// </summary>
public sealed record MeshPart(int Slot, Vertex[] Vertices, int[] Indices);

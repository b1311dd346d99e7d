namespace Vortello.Engine;

/// <summary>A cut across a hull at some z: an oval at squareness 0, nearly a rectangle at 0.8.</summary>
public readonly record struct LoftSection(float Z, float Width, float Bottom, float Top, float Squareness = 0.35f);

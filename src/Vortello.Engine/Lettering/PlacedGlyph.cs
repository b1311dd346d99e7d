namespace Vortello.Engine;

/// <summary>A glyph, and where the origin of its path lies on its label.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin);

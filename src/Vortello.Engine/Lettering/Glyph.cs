namespace Vortello.Engine;

/// <summary>One character of a <see cref="Typeface"/>, as the line that a round pen follows to write it.</summary>
/// <param name="Width">How far the line reaches to the right of x = 0.</param>
/// <param name="Path">SVG path data. A capital runs from y = 0 at its top down to y = 100.</param>
public sealed record Glyph(float Width, string Path);

namespace Vortello.Engine;

/// <summary>A window on a canvas: outside it, nothing below its object is drawn or can be touched.</summary>
public sealed class Mask(Vector2 size) : Component
{
    public Area Area { get; set; } = new(Vector2.Zero, size);
}

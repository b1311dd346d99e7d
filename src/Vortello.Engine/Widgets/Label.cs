namespace Vortello.Engine;

/// <summary>Shows a text on a canvas.</summary>
public sealed class Label(string text) : Component
{
    public string Text { get; set; } = text;

    /// <summary>The height of a capital letter.</summary>
    public float Size { get; set; } = 48;

    public Colour Colour { get; set; } = Colour.White;

    public Colour Outline { get; set; } = Colour.Hex(0x2A1A4A);
}

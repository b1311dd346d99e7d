namespace Vortello.Content;

/// <summary>The flat colours of texts and ornaments. Glossy things take a <see cref="Tone"/>.</summary>
public static class Palette
{
    /// <summary>Every outline, and plain text on a light ground.</summary>
    public static readonly Colour Ink = Colour.Hex(0x2A1A4A);

    public static readonly Colour Gold = Colour.Hex(0xFFD83A);
    public static readonly Colour Cyan = Colour.Hex(0x6FE9FF);
    public static readonly Colour Green = Colour.Hex(0x93EE4C);
    public static readonly Colour Red = Colour.Hex(0xFF5A5F);
    public static readonly Colour Pink = Colour.Hex(0xFF7EC4);
    public static readonly Colour Purple = Colour.Hex(0xB47BFF);
    public static readonly Colour Cream = Colour.Hex(0xFFF3D8);

    public static readonly IReadOnlyList<Colour> Party = [Gold, Cyan, Green, Red, Pink, Purple, Colour.White];
}

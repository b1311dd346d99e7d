namespace Vortello.Content;

/// <summary>Mystic Desert's palette: warm stone, set off by blue glaze and gold.</summary>
static class DesertColours
{
    public static readonly Colour Sandstone = Colour.Hex(0xFBD9A0);
    public static readonly Colour Ochre = Colour.Hex(0xF0B064);
    public static readonly Colour Bone = Colour.Hex(0xFFFAEC);
    public static readonly Colour Lapis = Colour.Hex(0x2A6FE0);
    public static readonly Colour Turquoise = Colour.Hex(0x1CCBD0);
    public static readonly Colour Coral = Colour.Hex(0xF5643C);
    public static readonly Colour Magenta = Colour.Hex(0xF0489C);
    public static readonly Colour Fur = Colour.Hex(0xDE9648);
    public static readonly Colour DeepGreen = Colour.Hex(0x1E9A52);
    public static readonly Colour FreshGreen = Colour.Hex(0x8EDC46);

    /// <summary>The layers of the canyon's rock, from the bottom.</summary>
    public static readonly Colour[] Strata = [.. new[] { 0xE8644A, 0xF8905A, 0xFFD4A0, 0xF07450, 0xFCAA68 }.Select(Colour.Hex)];
}

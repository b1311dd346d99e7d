namespace Vortello.Content;

/// <summary>The three shades of a glossy thing. Green is go, gold is coins, cyan is diamonds, red is close.</summary>
public sealed record Tone(Colour Light, Colour Main, Colour Dark)
{
    public static readonly Tone Go = Of(0xB4F55A, 0x55CC2B, 0x23902F);
    public static readonly Tone Gold = Of(0xFFEE70, 0xFFB81F, 0xDB7412);
    public static readonly Tone Cyan = Of(0x96F5FF, 0x22C4F2, 0x1482CC);
    public static readonly Tone Red = Of(0xFF9484, 0xF5424B, 0xB01E48);
    public static readonly Tone Plain = Of(0x80BCFF, 0x3F7DF2, 0x2A4BBA);
    public static readonly Tone Purple = Of(0xCF9CFF, 0x9652EE, 0x6130B5);
    public static readonly Tone Pink = Of(0xFFB0DA, 0xFF62AE, 0xC73088);
    public static readonly Tone Orange = Of(0xFFC466, 0xFF8524, 0xCC4E16);
    public static readonly Tone Cream = Of(0xFFFFFF, 0xFFF3D8, 0xE6C594);
    public static readonly Tone Night = Of(0x5C4BB0, 0x41338C, 0x312469);
    public static readonly Tone Silver = Of(0xFFFFFF, 0xCBD8EE, 0x8595BD);
    public static readonly Tone Bronze = Of(0xFFCB9A, 0xDE8A4A, 0x9E522B);

    /// <summary>For what is locked or switched off.</summary>
    public static readonly Tone Grey = Of(0xC9C8DD, 0x9896B5, 0x68658C);

    public static Tone Of(int light, int main, int dark) => new(Colour.Hex(light), Colour.Hex(main), Colour.Hex(dark));

    /// <summary>Repaints SVG that was drawn in <see cref="Go"/>.</summary>
    internal string Recolour(string markup) =>
        markup.Replace(Code(Go.Light), Code(Light)).Replace(Code(Go.Main), Code(Main)).Replace(Code(Go.Dark), Code(Dark));

    static string Code(Colour colour) => $"#{colour.R:X2}{colour.G:X2}{colour.B:X2}";
}

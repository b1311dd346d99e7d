/*
 * Names the palette that the candy props draw with, and groups some of it into arrays from which
 * whole families of props are made.
 */
using static Vortello.Engine.Colour;

namespace Vortello.Content;

/// <summary>The colours of Candy Walley.</summary>
static class Flavours
{
    public static readonly Colour Cream = Hex(0xFFFAF0), Vanilla = Hex(0xFFEDB8), Sponge = Hex(0xFFD27A), Dough = Hex(0xF2B262);
    public static readonly Colour Ginger = Hex(0xCF7C38), Cocoa = Hex(0x7C4024), Liquorice = Hex(0x3A2440);
    public static readonly Colour Cherry = Hex(0xF5204A), Pink = Hex(0xFF7DB8), Orange = Hex(0xFF9A26), Lemon = Hex(0xFFE23C);
    public static readonly Colour Lime = Hex(0x62DC3C), Mint = Hex(0x7CEBC4), Berry = Hex(0x3DB8FF), Grape = Hex(0xAE6CFF);

    /// <summary>
    /// Must stay below the single colours, because static fields are set in the order they are
    /// written. Lollipop also picks from this array by index.
    /// </summary>
    public static readonly Colour[] Fruity = [Cherry, Lemon, Berry, Orange, Grape, Lime];
    public static readonly Colour[] Icings = [Pink, Mint, Grape.Lighter(0.25f), Lemon.Lighter(0.25f), Berry.Lighter(0.3f)];
}

/*
 * Holds one fixed set of colours for the toy models, so that a change to a shade here reaches
 * everything that uses it.
 */
namespace Vortello.Content;

/// <summary>The colours that cars, wheels and racers have in common.</summary>
static class ToyColours
{
    /// <summary>
    /// Not the same as Palette.Ink, which is 0x2A1A4A, so the two can't be swapped without a
    /// visible change.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x241a33);
    public static readonly Colour Rubber = Colour.Hex(0x3b3850);
    public static readonly Colour Slate = Colour.Hex(0x626a88);
    public static readonly Colour Steel = Colour.Hex(0xd5dfee);
    public static readonly Colour Snow = Colour.Hex(0xffffff);
    /// <summary>
    /// Cream, Gold and Pink also exist in Palette with other values: Gold is 0xFFC727 here and
    /// 0xFFD83A there.
    /// </summary>
    public static readonly Colour Cream = Colour.Hex(0xfff3d2);
    public static readonly Colour Gold = Colour.Hex(0xffc727);
    public static readonly Colour Orange = Colour.Hex(0xff8a1e);
    public static readonly Colour Cherry = Colour.Hex(0xee2f3f);
    public static readonly Colour Pink = Colour.Hex(0xff8fbf);
    public static readonly Colour Grape = Colour.Hex(0x8d4fe0);
    public static readonly Colour Azure = Colour.Hex(0x2aa5f5);
    public static readonly Colour Glass = Colour.Hex(0xa5e8ff);
    public static readonly Colour Mint = Colour.Hex(0x62e3c0);
    public static readonly Colour Leaf = Colour.Hex(0x58c232);
    public static readonly Colour Cocoa = Colour.Hex(0x7a4324);
    public static readonly Colour Biscuit = Colour.Hex(0xeab56a);
    public static readonly Colour Lamplight = Colour.Hex(0xffe45c);
    public static readonly Colour Gullet = Colour.Hex(0x6b1630);
}

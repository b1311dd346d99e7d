/*
 * Fixes the palette that the road's shapes share, so that neighbouring props match.
 */
using static Vortello.Engine.Colour;

namespace Vortello.Content;

/// <summary>The colours that Maya Road's props have in common.</summary>
static class MayaColours
{
    public static readonly Colour Lime = Hex(0xA6E23A), Fern = Hex(0x4CC23C), Emerald = Hex(0x16964E), Bark = Hex(0xA0663A);
    public static readonly Colour Limestone = Hex(0xFFE2A6), Terracotta = Hex(0xF0603A), Jade = Hex(0x22CDB0);
    public static readonly Colour Rock = Hex(0xF2C08A), Straw = Hex(0xFFCF5C), Orchid = Hex(0xFF5FA8);

    /// <summary>
    /// Plumes steps through this by remainder from the middle feather outward, so its order sets
    /// the pattern.
    /// </summary>
    public static readonly Colour[] Feathers = [ToyColours.Cherry, ToyColours.Gold, Jade, ToyColours.Azure, Orchid];
}

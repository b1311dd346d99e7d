using static Vortello.Engine.Colour;

namespace Vortello.Content;

/// <summary>Fun City's colours, and the material slots that it has beyond those of every track.</summary>
static class FairPaint
{
    public const int Lit = TrackMaterials.Glowing;

    /// <summary>Glows, and is seen from both sides: flags, and canvas with lamps behind it.</summary>
    public const int Cloth = Lit + 1;

    public const int ChasingBulbs = Lit + 2, Halo = Lit + 3, TowerWindows = Lit + 4, TownName = Lit + 5;

    public static readonly Colour Red = Hex(0xFF4560), Orange = Hex(0xFF9A32), Yellow = Hex(0xFFD83A), Green = Hex(0x5FDC64);
    public static readonly Colour Teal = Hex(0x25D2C8), Blue = Hex(0x3FA4FF), Violet = Hex(0xA466FF), Pink = Hex(0xFF7EC4);
    public static readonly Colour Cream = Hex(0xFFF6E4), Lamplight = Hex(0xFFEE8C), Night = Hex(0x40308C);

    public static readonly Colour[] Rainbow = [Red, Orange, Yellow, Green, Blue, Violet];

    /// <summary>In the order of the slots.</summary>
    public static Material[] Materials() =>
    [
        new() { Shading = Shading.Unlit, IsTwoSided = true },
        new() { Shading = Shading.Unlit, IsTwoSided = true, Picture = Pictures.Get("tracks/bulbs"), Flow = new(0.6f, 0) },
        new() { Shading = Shading.Unlit, IsTwoSided = true, Picture = ParticlePictures.Glow, Blending = Blending.Glow },
        new() { Shading = Shading.Unlit, Picture = Pictures.Get("tracks/windows") },
        new() { Shading = Shading.Unlit, Picture = LetteredPictures.Of("FUN CITY", Tone.Gold), Blending = Blending.Translucent },
    ];

    /// <summary>The rainbow's colours in turn, round and round.</summary>
    public static Colour Hue(int number) => Rainbow[number % Rainbow.Length];
}

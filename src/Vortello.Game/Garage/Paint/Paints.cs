namespace Vortello.Game;

/// <summary>What each of the <see cref="PaintCodes"/> looks like, in the garage and in a race alike.</summary>
public static class Paints
{
    /// <summary>The resource that an axle wears when it has no metallic finish.</summary>
    public const string AxlePath = "extras/arac_alt";

    /// <summary>The resources of the metallic finishes, from code 1 on: golden, silver, platinum and blue.</summary>
    public static readonly IReadOnlyList<string> FinishPaths =
        ["extras/golden", "extras/silven", "extras/platin", "extras/bluen"];

    static readonly Colour Soot = new(24, 24, 24);
    static readonly Colour Yellow = new(225, 184, 0);
    static readonly Colour LightGrey = new(216, 216, 216);
    static readonly Colour Red = new(200, 0, 0);
    static readonly Colour Maroon = new(128, 28, 28);
    static readonly Colour Purple = new(105, 48, 141);

    /// <summary>The palette, from code 100 on.</summary>
    static readonly Livery[] Palette =
    [
        new(new(0, 163, 186), LightGrey),
        new(new(16, 125, 141), Soot),
        new(new(7, 75, 186), Yellow),
        new(new(116, 53, 19), LightGrey),
        new(new(131, 131, 131), Soot),
        new(new(82, 91, 105), LightGrey),
        new(new(53, 55, 58), LightGrey),
        new(Soot, Red),
        new(LightGrey, Soot),
        new(new(189, 46, 46), Yellow),
        new(Red, Yellow),
        new(new(210, 46, 151), Yellow),
        new(Yellow, Maroon),
        new(new(214, 154, 0), Maroon),
        new(new(255, 104, 0), LightGrey),
        new(new(240, 64, 0), LightGrey),
        new(new(172, 208, 0), Purple),
        new(new(126, 152, 24), Purple),
        new(new(60, 170, 78), Purple),
        new(new(28, 158, 104), Purple),
        new(new(170, 104, 188), LightGrey),
        new(new(164, 32, 201), Yellow),
        new(Purple, LightGrey),
        new(new(86, 80, 156), LightGrey),
    ];

    /// <summary>The colours of a palette code. Any other code is black with a light grey band.</summary>
    public static Livery OfPalette(int code) =>
        PaintCodes.IsOfPalette(code) ? Palette[code - PaintCodes.FirstOfPalette] : new(Colour.Black, LightGrey);

    /// <summary>The colours that a car leaves the factory in, or null for a car that takes no paint.</summary>
    public static Livery? OfFactory(int carId) => carId switch
    {
        0 => new(new(250, 220, 0), new(218, 34, 38)),
        3 => new(new(218, 34, 38), LightGrey),
        4 => new(new(104, 156, 4), LightGrey),
        5 => new(new(236, 212, 60), Soot),
        8 => new(new(26, 76, 174), Colour.White),
        _ => null,
    };

    /// <summary>The material slot of a car's band, or null for a car that has none.</summary>
    public static int? BandSlot(int carId) => carId switch
    {
        0 or 5 => 2,
        8 => 3,
        _ => null,
    };

    /// <summary>The material of a metallic finish. Any other code gives the golden one.</summary>
    public static Material Finish(Resources resources, int code) =>
        resources.Load<Material>(FinishPaths[PaintCodes.IsMetallic(code) ? code - PaintCodes.FirstMetallic : 0]);
}

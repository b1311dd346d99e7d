namespace Vortello.Game;

/// <summary>A car's paint as one number: the factory colour, a metallic finish or a colour of the palette.</summary>
public static class PaintCodes
{
    public const int Factory = 0;
    public const int FirstMetallic = 1;
    public const int LastMetallic = 4;
    public const int FirstOfPalette = 100;
    public const int LastOfPalette = 123;

    public static bool IsMetallic(int code) => code is >= FirstMetallic and <= LastMetallic;

    public static bool IsOfPalette(int code) => code is >= FirstOfPalette and <= LastOfPalette;
}

namespace Vortello.Game;

/// <summary>The sheet of prizes. A pack's picture has the number of its <see cref="PackKind"/>.</summary>
public static class StorePictures
{
    public const string Path = "Graphics/shop/store";
    public const int Egg = 1;
    public const int FewDiamonds = 6;
    public const int ManyDiamonds = 7;
}

namespace Vortello.Content;

/// <summary>The material slots that Mystic Desert has beyond those of every track.</summary>
static class DesertMaterials
{
    public const int TwoSided = PropShapes.TwoSided, Glyphs = TwoSided + 1;

    public static Material[] Make() => [new() { IsTwoSided = true }, new() { Picture = Pictures.Get("tracks/glyphs") }];
}

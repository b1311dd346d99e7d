namespace Vortello.Content;

/// <summary>The material slots that Mystic Desert has beyond those of every track.</summary>
static class DesertMaterials
{
    public const int TwoSided = TrackMaterials.Glowing + 1, Glyphs = TwoSided + 1;

    public static Material[] Make() => [new() { IsTwoSided = true }, new() { Picture = Pictures.Get("tracks/glyphs") }];
}

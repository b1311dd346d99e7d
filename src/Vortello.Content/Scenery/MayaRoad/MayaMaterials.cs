namespace Vortello.Content;

/// <summary>The material slots that Maya Road has beyond those of every track.</summary>
static class MayaMaterials
{
    public const int TwoSided = PropShapes.TwoSided, Falling = TwoSided + 1, Frieze = Falling + 1;

    public static Material[] Make() =>
    [
        new() { IsTwoSided = true },
        new() { Picture = Pictures.Get("tracks/falls"), Flow = new(0, -0.9f), Shading = Shading.Unlit },
        new() { Picture = Pictures.Get("tracks/frieze") },
    ];
}

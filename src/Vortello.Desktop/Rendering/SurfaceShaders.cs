namespace Vortello.Desktop;

/// <summary>
/// The variants of surface.glsl. Each does only what its surfaces need, which counts where the processor draws.
/// </summary>
sealed class SurfaceShaders(PictureQuality quality) : IDisposable
{
    readonly Dictionary<Variant, ShaderProgram> programs = [];

    public ShaderProgram For(in Surface surface, bool hasShadows)
    {
        var material = surface.Material;
        var variant = new Variant(
            material.Shading,
            IsTextured: surface.Texture != 0,
            IsSeeThrough: material.Blending != Blending.Opaque,
            IsShadowed: hasShadows && surface.IsShadowed && material.Shading != Shading.Unlit,
            IsShiny: material.Shading == Shading.Metal ||
                (material.Shading == Shading.Toon && (material.HasOutline || material.Gloss > 0)));
        return programs.TryGetValue(variant, out var program) ? program : programs[variant] = new("surface", Switches(variant));
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    IEnumerable<string> Switches(Variant variant)
    {
        yield return variant.Shading.ToString().ToUpperInvariant();
        yield return quality.ToString().ToUpperInvariant();
        if (variant.IsTextured)
            yield return "TEXTURED";
        if (variant.IsSeeThrough)
            yield return "SEE_THROUGH";
        if (variant.IsShadowed)
            yield return "SHADOWED";
        if (variant.IsShiny)
            yield return "SHINY";
    }

    readonly record struct Variant(Shading Shading, bool IsTextured, bool IsSeeThrough, bool IsShadowed, bool IsShiny);
}

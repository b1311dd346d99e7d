/*
 * Builds the variants of one shader on demand and keeps each until disposal, keyed by its look.
 * SurfacePainter asks here for every surface it paints or rehearses, so a look met in rehearsal
 * costs only a dictionary lookup later.
 */
namespace Vortello.Desktop;

/// <summary>
/// The variants of surface.glsl. Each does only what its surfaces need, which counts where the processor draws.
/// </summary>
sealed class SurfaceShaders(PictureQuality quality) : IDisposable
{
    readonly Dictionary<SurfaceLook, ShaderProgram> programs = [];

    public ShaderProgram For(in Surface surface, bool hasShadows) =>
        For(SurfaceLook.Of(surface.Material, isTextured: surface.Texture != 0, hasShadows && surface.IsShadowed));

    public ShaderProgram For(SurfaceLook look)
    {
        if (programs.TryGetValue(look, out var program))
            return program;

        program = programs[look] = new("surface", Switches(look));
        program.Use();
        // The slot is the same for every surface, so it is set once, at creation.
        program.Set("shadowMap", ShadowMap.TextureSlot);
        return program;
    }

    public bool Has(SurfaceLook look) => programs.ContainsKey(look);

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    IEnumerable<string> Switches(SurfaceLook look)
    {
        // A textured, shadowed toon look at fine quality gives TOON, FINE, TEXTURED, SHADOWED.
        yield return look.Shading.ToString().ToUpperInvariant();
        yield return quality.ToString().ToUpperInvariant();
        if (look.IsTextured)
            yield return "TEXTURED";
        if (look.IsSeeThrough)
            yield return "SEE_THROUGH";
        if (look.IsShadowed)
            yield return "SHADOWED";
        if (look.IsShiny)
            yield return "SHINY";
    }
}

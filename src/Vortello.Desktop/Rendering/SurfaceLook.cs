namespace Vortello.Desktop;

/// <summary>
/// Which variant of surface.glsl draws a slot of a mesh. Software OpenGL makes each variant the first time that it is drawn,
/// which takes a tenth of a second, so those that the game's scenes use are rehearsed while a scene opens.
/// </summary>
public readonly record struct SurfaceLook(Shading Shading, bool IsTextured, bool IsSeeThrough, bool IsShadowed, bool IsShiny)
{
    /// <summary>The looks that the menu and every track draw.</summary>
    public static IReadOnlyList<SurfaceLook> Common { get; } =
    [
        new(Shading.Toon, IsTextured: false, IsSeeThrough: false, IsShadowed: true, IsShiny: true),
        new(Shading.Toon, IsTextured: false, IsSeeThrough: false, IsShadowed: true, IsShiny: false),
        new(Shading.Unlit, IsTextured: false, IsSeeThrough: false, IsShadowed: false, IsShiny: false),
        new(Shading.Toon, IsTextured: false, IsSeeThrough: false, IsShadowed: false, IsShiny: false),
        new(Shading.Toon, IsTextured: false, IsSeeThrough: false, IsShadowed: false, IsShiny: true),
        new(Shading.Unlit, IsTextured: false, IsSeeThrough: true, IsShadowed: false, IsShiny: false),
    ];

    /// <summary>
    /// All the looks of the menu and the tracks, in the order in which they are rehearsed: the common ones, since the first
    /// scene may be the home screen or the training race, then those of races, those of a race's first picture first, and
    /// last those that only the menu draws.
    /// </summary>
    public static IReadOnlyList<SurfaceLook> Usual { get; } =
    [
        .. Common,
        new(Shading.Toon, IsTextured: true, IsSeeThrough: false, IsShadowed: true, IsShiny: false),
        new(Shading.Toon, IsTextured: true, IsSeeThrough: false, IsShadowed: false, IsShiny: false),
        new(Shading.Diffuse, IsTextured: true, IsSeeThrough: false, IsShadowed: false, IsShiny: false),
        new(Shading.Unlit, IsTextured: true, IsSeeThrough: false, IsShadowed: false, IsShiny: false),
        new(Shading.Diffuse, IsTextured: true, IsSeeThrough: false, IsShadowed: true, IsShiny: false),
        new(Shading.Toon, IsTextured: false, IsSeeThrough: true, IsShadowed: true, IsShiny: true),
        new(Shading.Toon, IsTextured: false, IsSeeThrough: true, IsShadowed: false, IsShiny: true),
        new(Shading.Unlit, IsTextured: true, IsSeeThrough: true, IsShadowed: false, IsShiny: false),
        new(Shading.Diffuse, IsTextured: false, IsSeeThrough: false, IsShadowed: true, IsShiny: false),
        new(Shading.Diffuse, IsTextured: false, IsSeeThrough: false, IsShadowed: false, IsShiny: false),
    ];

    /// <summary>A material that is drawn in this look, and as such materials mostly are: a shiny one has an outline.</summary>
    public Material Example() => new()
    {
        Shading = Shading,
        Blending = IsSeeThrough ? Blending.Translucent : Blending.Opaque,
        HasOutline = IsShiny && Shading == Shading.Toon,
    };

    /// <param name="isShadowed">Whether shadows fall on it in this picture.</param>
    public static SurfaceLook Of(Material material, bool isTextured, bool isShadowed) => new(
        material.Shading,
        isTextured,
        IsSeeThrough: material.Blending != Blending.Opaque,
        IsShadowed: isShadowed && material.Shading != Shading.Unlit,
        IsShiny: material.Shading == Shading.Metal ||
            (material.Shading == Shading.Toon && (material.HasOutline || material.Gloss > 0)));
}

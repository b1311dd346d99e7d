namespace Vortello.Engine;

/// <summary>How a surface takes the light.</summary>
public enum Shading
{
    /// <summary>Soft bands of warm light and cool shade, with a rim light.</summary>
    Toon,

    /// <summary>The cheapest lit look: no bands, rim or gloss.</summary>
    Diffuse,

    /// <summary>Shines and mirrors the sky in the material's colour. Only the brightness of the mesh's colours shows.</summary>
    Metal,

    /// <summary>Gives its own light.</summary>
    Unlit,
}

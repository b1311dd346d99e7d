namespace Vortello.Engine;

/// <summary>How the triangles of one slot of a mesh look. A change shows on everything that shares the material.</summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's own colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Shading Shading { get; set; } = Shading.Toon;

    public Blending Blending { get; init; } = Blending.Opaque;

    /// <summary>The strength of the glossy highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Whether a dark line is drawn round it, as on karts, racers and pickups.</summary>
    public bool HasOutline { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>A picture that repeats over the mesh's texture coordinates and multiplies its colours.</summary>
    public Picture? Picture { get; init; }

    /// <summary>How far the picture slides in a second, in widths and heights of itself: how water flows.</summary>
    public Vector2 Flow { get; init; }
}

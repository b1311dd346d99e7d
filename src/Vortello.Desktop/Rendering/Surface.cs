namespace Vortello.Desktop;

/// <summary>One part of one mesh, ready to be drawn.</summary>
/// <param name="Pose">Where it stands, relative to the eye.</param>
/// <param name="Distance">From the eye to the nearest point of its bounds.</param>
/// <param name="Reach">From the eye to the far side of its bounds. Sorting by it puts karts before ground and sea.</param>
/// <param name="Texture">The material's picture, or 0.</param>
readonly record struct Surface(
    GpuMeshPart Part, Material Material, Matrix4x4 Pose, float Distance, float Reach, float Opacity,
    bool IsShadowed, uint Texture)
{
    /// <summary>Settles ties: the parts of one mesh would flicker if they changed places from one picture to the next.</summary>
    public int Place { get; init; }

    /// <summary>
    /// Solid surfaces are drawn batch by batch, since each change of shader or texture costs as much as a hundred triangles.
    /// What has an outline stands in front of the scenery, and what has a texture is the ground below it, layer under
    /// layer in the order of its slots.
    /// </summary>
    public long Batch { get; } =
        (Material.HasOutline ? 0 : 1L << 62) | (Texture == 0 ? 0 : 1L << 61) | (IsShadowed ? 0 : 1L << 60) |
        (long)Material.Shading << 48 | (Texture == 0 ? 0 : (long)Part.Slot << 32 | Texture);

    public bool IsSolid => Material.Blending == Blending.Opaque && Opacity >= 1;
}

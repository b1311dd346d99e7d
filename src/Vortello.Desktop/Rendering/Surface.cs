namespace Vortello.Desktop;

/// <summary>One part of one mesh, ready to be drawn.</summary>
/// <param name="Pose">Where it stands, relative to the eye.</param>
/// <param name="Distance">From the eye to the nearest point of its bounds, or to the furthest if it is see-through.</param>
/// <param name="Texture">The material's picture, or 0.</param>
readonly record struct Surface(
    GpuMeshPart Part, Material Material, Matrix4x4 Pose, float Distance, float Opacity, bool IsShadowed, uint Texture)
{
    public bool IsSolid => Material.Blending == Blending.Opaque && Opacity >= 1;
}

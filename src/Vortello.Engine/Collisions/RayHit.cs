namespace Vortello.Engine;

/// <summary>Where a ray met a shape. The normal faces the side that the ray came from.</summary>
public readonly record struct RayHit(Shape Shape, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Shape.Owner;
}

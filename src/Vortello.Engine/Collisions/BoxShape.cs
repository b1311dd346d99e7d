/*
 * Answers every query from a world-space box that only Place refreshes, so a new size shows once
 * Place has run again.
 */
namespace Vortello.Engine;

/// <summary>A box that moves, turns and scales with its object.</summary>
public sealed class BoxShape(Vector3 size) : Volume
{
    OrientedBox placed;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Reshape();
        }
    }

    internal override Bounds Place(in Matrix4x4 pose)
    {
        // Halved because the box is measured from its centre: size 2 at scale 3 reaches 3 each
        // way.
        placed = new(Vector3.Transform(Centre, pose), Owner.Rotation, size * Owner.Scale / 2);
        return placed.Bounds;
    }

    internal override bool Cast(in Ray ray, out float distance, out Vector3 normal) => placed.Cast(ray, out distance, out normal);

    internal override bool Overlaps(in OrientedBox box) => placed.Overlaps(box);

    /// <summary>
    /// A ball centre inside the box is its own nearest point, so a ball wholly inside still counts.
    /// </summary>
    internal override Vector3? DeepestIn(in Ball ball) => ball.IfInside(placed.NearestTo(ball.Centre));

    internal override bool Overlaps(Shape other) => other.Overlaps(placed);
}

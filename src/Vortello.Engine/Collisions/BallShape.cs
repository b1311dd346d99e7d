/*
 * Answers casts and overlap tests from a world-space sphere that Place refreshes; until Place runs
 * again, they see the sphere where it was.
 */
namespace Vortello.Engine;

/// <summary>A sphere that moves with its object and grows with its largest scale.</summary>
public sealed class BallShape(float radius) : Volume
{
    Ball placed;

    internal Ball Placed => placed;

    internal override Bounds Place(in Matrix4x4 pose)
    {
        var scale = Owner.Scale;
        placed = new(Vector3.Transform(Centre, pose), radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        return placed.Bounds;
    }

    internal override bool Cast(in Ray ray, out float distance, out Vector3 normal) => placed.Cast(ray, out distance, out normal);

    internal override bool Overlaps(in OrientedBox box) => placed.Contains(box.NearestTo(placed.Centre));

    /// <summary>
    /// Takes this sphere's point nearest the ball's centre: with radius 1 at 0, a ball of radius
    /// 2.5 at 3 gets the point at 1, being 2 away.
    /// </summary>
    internal override Vector3? DeepestIn(in Ball ball) =>
        ball.IfInside(Points.MoveToward(placed.Centre, ball.Centre, placed.Radius));

    internal override bool Overlaps(Shape other) => other.DeepestIn(placed) is not null;
}

namespace Vortello.Content;

/// <summary>The middle of the road's surface at one distance along it.</summary>
/// <param name="Rotation">Faces along the road, with its slope and banking.</param>
/// <param name="Width">From wall to wall.</param>
/// <param name="Curvature">One over the radius of the bend: positive to the right, 0 on a straight.</param>
public readonly record struct RoadPoint(Vector3 Position, Quaternion Rotation, float Width, float Curvature)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public float Yaw => Angles.YawOf(Forward);

    /// <summary>The place so far to the right (negative: left) in the road's plane, and so far straight up from there.</summary>
    public Vector3 Beside(float offset, float lift = 0) => Position + Right * offset + Vector3.UnitY * lift;

    /// <summary>The place so far to the right at the height of the road's middle, whatever its banking.</summary>
    public Vector3 Level(float offset) => Position + Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Forward)) * offset;

    /// <summary>A place in the road's plane, measured outward from the wall on one side: -1 left, 1 right.</summary>
    public Vector3 Outside(int side, float beyond, float lift = 0) => Beside(side * (Width / 2 + beyond), lift);
}

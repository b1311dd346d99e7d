namespace Vortello.Game;

/// <summary>The ways in which one part of a rig follows another. Each rate is the share of the gap closed in a second.</summary>
public static class Following
{
    /// <summary>Turns part of the way toward another object's rotation in the world.</summary>
    public static void EaseRotationTo(this SceneObject follower, SceneObject target, float rate) =>
        follower.Rotation = Rotations.Slerp(follower.Rotation, target.Rotation, rate * follower.FrameTime());

    /// <summary>Like <see cref="EaseRotationTo"/>, by linear interpolation.</summary>
    public static void BlendRotationTo(this SceneObject follower, SceneObject target, float rate) =>
        follower.Rotation = Rotations.Lerp(follower.Rotation, target.Rotation, rate * follower.FrameTime());

    /// <summary>Turns toward another object's rotation at a steady pace.</summary>
    public static void TurnToward(this SceneObject follower, SceneObject target, float degreesPerSecond) =>
        follower.Rotation = Rotations.TurnToward(follower.Rotation, target.Rotation, degreesPerSecond * follower.FrameTime());

    /// <summary>Moves part of the way toward another object, on an arc about the world's origin.</summary>
    public static void EasePositionTo(this SceneObject follower, SceneObject target, float rate) =>
        follower.Position = Points.Slerp(follower.Position, target.Position, rate * follower.FrameTime());

    /// <summary>Moves straight toward another object, and never past it.</summary>
    public static void MoveToward(this SceneObject follower, SceneObject target, float unitsPerSecond) =>
        follower.Position = Points.MoveToward(follower.Position, target.Position, unitsPerSecond * follower.FrameTime());

    /// <summary>The distance cut toward zero, as every threshold of the rules takes it.</summary>
    public static int WholeDistanceTo(this SceneObject from, SceneObject to) => (int)from.DistanceTo(to);

    /// <summary>Casts a ray from a part of a car. It passes through the car itself.</summary>
    public static RayHit? Probe(this SceneObject origin, Vector3 direction, float length) =>
        origin.Scene.Collisions.Cast(origin.Position, direction, length, ignoring: origin.Root);

    static float FrameTime(this SceneObject item) => item.Scene.World.Time.Delta;
}

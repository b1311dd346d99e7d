namespace Vortello.Content;

/// <summary>Poses a piece of scenery by the clock. It runs only while the world is drawn, so it never changes a race.</summary>
/// <param name="pose">Given the object and the game time in seconds.</param>
public sealed class SceneryMotion(Action<SceneObject, float> pose) : Component
{
    public static SceneryMotion Spin(Vector3 axis, float secondsPerTurn) =>
        new((item, time) => item.LocalRotation = Rotations.About(axis, 360 * time / secondsPerTurn));

    public static SceneryMotion Swing(Vector3 axis, float degrees, float seconds, float phase = 0) =>
        new((item, time) => item.LocalRotation = Rotations.About(axis, degrees * Wave(time, seconds, phase)));

    public static SceneryMotion Bob(float height, float seconds, float phase = 0) =>
        new((item, time) => item.LocalPosition = Vector3.UnitY * (height * Wave(time, seconds, phase)));

    /// <summary>Flies round the origin, nose first.</summary>
    public static SceneryMotion Circle(float radius, float secondsPerTurn, float phase = 0) => new((item, time) =>
    {
        var angle = 360 * (time / secondsPerTurn + phase);
        (item.LocalPosition, item.LocalYaw) = (new Vector3(-Angles.Cos(angle), 0, Angles.Sin(angle)) * radius, angle);
    });

    /// <summary>Stretches and leans like a flame.</summary>
    public static SceneryMotion Flicker(float phase) => new((item, time) =>
    {
        var stretch = 0.14f * Wave(time, 0.43f, phase) + 0.09f * Wave(time, 0.19f, 2 * phase);
        item.LocalScale = new(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        item.LocalRotation = Rotations.FromAngles(6 * Wave(time, 0.71f, phase), 0, 6 * Wave(time, 0.53f, phase));
    });

    protected override void OnOrnament() => pose(Owner, (float)World.Time.Seconds);

    static float Wave(float time, float seconds, float phase) => Angles.Sin(360 * (time / seconds + phase));
}

using static Vortello.Game.RigNames;

namespace Vortello.Content;

/// <summary>
/// The moves of a kart's body, without events: each rig adds its own. They move only the head, because the rules turn the body
/// itself. A side is -1 for left and 1 for right.
/// </summary>
public static class KartClips
{
    /// <summary>The squash after a landing, with which every flight ends.</summary>
    public const float LandingSeconds = 0.2f;

    /// <summary>The hum of a running engine.</summary>
    public static Clip Hum() => new Clip(0.2f, loops: true).Scale(Head, time => Squash(0.008f * Angles.Sin(1800 * time)));

    /// <summary>Impatient blips of the throttle on the grid.</summary>
    public static Clip Rev() => new Clip(1.1f, loops: true)
        .Scale(Head, time => Squash(0.015f * Angles.Sin(time / 1.1f * 360 * 9)))
        .Turn(Head, (0, 0, 0, 0), (0.12f, -2.5f, 0, 1.5f), (0.3f, 0), (0.42f, -3.5f, 0, -1.5f), (0.8f, 0, Ease.Spring));

    public static Clip Wheelie() => new Clip(0.7f)
        .Turn(Head, (0, 0, 0, 0), (0.22f, -17, 0, 0, Ease.Out), (0.7f, 0, 0, 0, Ease.Bounce))
        .Move(Head, (0, 0, 0, 0), (0.22f, 0, 8, 0, Ease.Out), (0.7f, 0, 0, 0, Ease.Bounce));

    /// <summary>The springs give, and the nose nods and leans by so many degrees.</summary>
    public static Clip Dip(float nod, float lean = 0) => new Clip(0.3f)
        .Turn(Head, (0, 0, 0, 0), (0.1f, nod, 0, lean), (0.3f, 0, 0, 0, Ease.Overshoot))
        .Scale(Head, (0, 1), (0.1f, Squash(0.08f)), (0.3f, 1, Ease.Overshoot));

    /// <summary>The wheels go light for a moment.</summary>
    public static Clip Hop(float height, float seconds) =>
        new Clip(seconds).Move(Head, time => Vector3.UnitY * (height * Arc(time / seconds)));

    /// <summary>A flight off a ramp, with a twist of so many degrees in the air.</summary>
    public static Clip Jump(float height, float seconds, float twist = 0) => Flight(height, seconds).Turn(Head, time =>
    {
        var along = MathF.Min(time / seconds, 1);
        return new(-16 * Angles.Sin(360 * MathF.Pow(along, 0.7f)), twist * Ease.Smooth.At(along), 0);
    });

    /// <summary>Thrown up by a hit, and head over heels.</summary>
    public static Clip Tumble(float height = 85, float seconds = 0.85f) => Flight(height, seconds)
        .Turn(Head, (0, 0, 0, 0), (seconds * 0.92f, -360, 360, 0));

    /// <summary>Knocked by a wall or a racer on one side.</summary>
    public static Clip Knock(int side, float strength = 1) => new Clip(0.36f)
        .Turn(Head, (0, 0), (0.07f, new Vector3(3, -9 * side, 12 * side) * strength, Ease.Out), (0.36f, 0, Ease.Bounce))
        .Move(Head, (0, 0, 0, 0), (0.07f, new Vector3(-5 * side, 6, -3) * strength, Ease.Out), (0.36f, 0, 0, 0, Ease.Bounce));

    /// <summary>Shoved from behind.</summary>
    public static Clip Shove() => new Clip(0.3f)
        .Turn(Head, (0, 0, 0, 0), (0.07f, 7, 0, 0, Ease.Out), (0.3f, 0, 0, 0, Ease.Bounce))
        .Move(Head, (0, 0, 0, 0), (0.07f, 0, 4, 9, Ease.Out), (0.3f, 0, 0, 0));

    /// <summary>A victory spin on the spot.</summary>
    public static Clip Pirouette() => Flight(22, 0.9f).Turn(Head, (0, 0, 0, 0), (0.9f, 0, 360, 0));

    /// <summary>A victory roll on two wheels.</summary>
    public static Clip TwoWheels() => new Clip(1.3f)
        .Turn(Head, (0, 0, 0, 0), (0.25f, 0, 0, 32, Ease.Overshoot), (0.9f, 0, 0, 26), (1.3f, 0, 0, 0, Ease.Bounce))
        .Move(Head, (0, 0, 0, 0), (0.25f, 0, 15, 0, Ease.Overshoot), (0.9f, 0, 12, 0), (1.3f, 0, 0, 0, Ease.Bounce));

    /// <summary>Up, down and a squash, with no turn.</summary>
    public static Clip Flight(float height, float seconds) => new Clip(seconds + LandingSeconds)
        .Move(Head, time => Vector3.UnitY * (height * Arc(time / seconds)))
        .Scale(
            Head,
            (0, 1),
            (0.12f, Squash(-0.08f)),
            (seconds, 1),
            (seconds + 0.06f, Squash(0.2f), Ease.Out),
            (seconds + LandingSeconds, 1, Ease.Overshoot));

    static float Arc(float along) => MathF.Max(4 * along * (1 - along), 0);

    static Vector3 Squash(float amount) => new(1 + amount / 2, 1 - amount, 1 + amount / 2);
}

/*
 * Builds the clips that WidgetStates and the pages hand to a widget's player. Come and Go are a
 * pair that share Outside, so a widget leaves toward the side it came from. Press and Release
 * share the Squashed pose, so the one starts where the other ends. The looping clips are meant for
 * a widget at rest.
 */
namespace Vortello.Content;

/// <summary>The standard motions of widgets. Each call makes a new clip, to which messages may be added.</summary>
public static class WidgetClips
{
    public const float ComeSeconds = 0.4f;
    public const float GoSeconds = 0.22f;
    public const float ReleaseSeconds = 0.15f;

    const float PressSeconds = 0.06f;
    const float SlideDistance = 520;

    static readonly Vector3 Squashed = new(0.95f, 0.89f, 1);

    public static Clip Come(Way way, float delay = 0)
    {
        // The delay lengthens the clip, so a message that EndingWith puts at its end still waits
        // for the arrival.
        var end = delay + ComeSeconds;
        // Moving widgets turn opaque early, so that their overshoot is seen. With a delay of 0.1 a
        // slide is opaque at 0.22 and ends at 0.5, while a plain fade takes until 0.38.
        var clip = new Clip(end).Fade("", (delay, 0), (delay + ComeSeconds * (way == Way.Fade ? 0.7f : 0.3f), 1));
        return way switch
        {
            Way.Fade => clip,
            Way.Pop => clip.Scale("", (delay, 0.2f), (end, 1, Ease.Overshoot)),
            _ => clip.Move("", (delay, Outside(way)), (end, 0, Ease.Overshoot)),
        };
    }

    public static Clip Go(Way way)
    {
        // Stays opaque for the first 30%, about 0.07 seconds, in which a Pop swells slightly
        // before it shrinks.
        var clip = new Clip(GoSeconds).Fade("", (GoSeconds * 0.3f, 1), (GoSeconds, 0));
        return way switch
        {
            Way.Fade => clip,
            Way.Pop => clip.Scale("", (0, 1), (GoSeconds * 0.3f, 1.06f), (GoSeconds, 0.4f, Ease.In)),
            _ => clip.Move("", (0, 0), (GoSeconds, Outside(way), Ease.In)),
        };
    }

    /// <summary>
    /// Starts at 0.98 and not at 1, so the press shows from its first frame.
    /// </summary>
    public static Clip Press() => new Clip(PressSeconds).Scale("", (0, 0.98f), (PressSeconds, Squashed, Ease.Out));

    public static Clip Release() =>
        new Clip(ReleaseSeconds).Scale("", (0, Squashed), (ReleaseSeconds / 2, 1.04f, 1.08f, 1, Ease.Out), (ReleaseSeconds, 1));

    /// <summary>One swell and back, for a number that has just changed.</summary>
    public static Clip Bump(float peak = 1.3f) => new Clip(0.3f).Scale("", (0, 1), (0.08f, peak, Ease.Out), (0.3f, 1));

    /// <summary>Lands from far too large, as a stamp does.</summary>
    public static Clip Stamp(float delay = 0) =>
        new Clip(delay + 0.4f).Fade("", (delay, 0), (delay + 0.1f, 1)).Scale("", (delay, 2.6f), (delay + 0.4f, 1, Ease.Bounce));

    public static Clip Pulse(float peak = 1.06f, float seconds = 1.1f) =>
        new Clip(seconds, loops: true).Scale("", (0, 1), (seconds / 2, peak), (seconds, 1));

    /// <summary>
    /// A whole sine wave starts and ends at 0, so the loop has no jump.
    /// </summary>
    public static Clip Bob(float height = 14, float seconds = 1.8f) =>
        new Clip(seconds, loops: true).Move("", time => new(0, height * MathF.Sin(time / seconds * MathF.Tau), 0));

    /// <summary>A rattle every so often, for a gift that wants opening.</summary>
    public static Clip Wobble(float degrees = 12, float seconds = 2) =>
        new Clip(seconds, loops: true).Turn("", (0, 0), (0.1f, 0, 0, degrees), (0.9f, 0, Ease.Spring));

    /// <summary>
    /// The minus turns it clockwise, and a full turn ends where it began.
    /// </summary>
    public static Clip Spin(float seconds = 18) =>
        new Clip(seconds, loops: true).Turn("", time => new(0, 0, -360 * time / seconds));

    public static Clip Blink(float seconds = 0.9f) =>
        new Clip(seconds, loops: true).Fade("", (0, 1), (seconds / 2, 0.25f), (seconds, 1));

    /// <summary>Carries a gleam across a width, then pauses.</summary>
    public static Clip Shine(float width) => new Clip(2.8f, loops: true)
        .Move("", (0.6f, -width / 2, 0, 0), (1.2f, width / 2, 0, 0, Ease.Linear))
        .Fade("", (0.6f, 0), (0.75f, 1), (1.05f, 1), (1.2f, 0));

    /// <summary>
    /// The last arm serves FromBelow; Come and Go deal with Pop and Fade before they ask.
    /// </summary>
    static Vector3 Outside(Way way) => SlideDistance * way switch
    {
        Way.FromLeft => -Vector3.UnitX,
        Way.FromRight => Vector3.UnitX,
        Way.FromAbove => Vector3.UnitY,
        _ => -Vector3.UnitY,
    };
}

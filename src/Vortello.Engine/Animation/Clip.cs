namespace Vortello.Engine;

/// <summary>
/// A stretch of animation, and the messages that it sends on the way. Paths lead from the object that plays it ("" is that
/// object). Moves, turns and scales count from the pose in which an object rests, so one clip fits many objects.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    readonly List<Channel> channels = [];
    readonly List<ClipEvent> events = [];
    readonly List<Action<SceneObject, float>> drivers = [];

    /// <summary>A clip in which everything rests.</summary>
    public static Clip Still => new(0);

    public float Seconds => seconds;

    public bool Loops => loops && seconds > 0;

    internal List<Channel> Channels => channels;

    /// <summary>In order of time.</summary>
    internal List<ClipEvent> Events => events;

    internal List<Action<SceneObject, float>> Drivers => drivers;

    /// <summary>Shifts an object from its resting position.</summary>
    public Clip Move(string path, params Keyframe[] offsets) => Add(path, Aspect.Position, offsets);

    public Clip Move(string path, Func<float, Vector3> offsetAt) => Add(path, Aspect.Position, offsetAt);

    /// <summary>Turns an object from its resting rotation by (pitch, yaw, roll), which may run past 360.</summary>
    public Clip Turn(string path, params Keyframe[] angles) => Add(path, Aspect.Rotation, angles);

    public Clip Turn(string path, Func<float, Vector3> anglesAt) => Add(path, Aspect.Rotation, anglesAt);

    /// <summary>Multiplies an object's resting scale.</summary>
    public Clip Scale(string path, params Keyframe[] factors) => Add(path, Aspect.Scale, factors);

    public Clip Scale(string path, Func<float, Vector3> factorAt) => Add(path, Aspect.Scale, factorAt);

    /// <summary>Sets an object's opacity.</summary>
    public Clip Fade(string path, params Keyframe[] opacities) => Add(path, Aspect.Opacity, opacities);

    /// <summary>Shows an object from one time until another, and hides it for the rest of the clip.</summary>
    public Clip Show(string path, float from = 0, float until = float.PositiveInfinity) =>
        Add(path, Aspect.Shown, time => new(time >= from && time < until ? 1 : 0));

    public Clip Hide(string path) => Add(path, Aspect.Shown, _ => Vector3.Zero);

    /// <summary>Calls a function with the playing object and the clip's time, for whatever else is to be animated.</summary>
    public Clip Drive(Action<SceneObject, float> driver)
    {
        drivers.Add(driver);
        return this;
    }

    /// <summary>Sends a message to the playing object when the clip reaches a time.</summary>
    public Clip Send(float time, string message) => Send(time, message, default(Operation.NoArgument));

    /// <inheritdoc cref="Send(float, string)"/>
    public Clip Send<T>(float time, string message, T argument) => SendTo("", time, message, argument);

    /// <summary>Sends a message to the object at a path when the clip reaches a time.</summary>
    public Clip SendTo(string path, float time, string message) => SendTo(path, time, message, default(Operation.NoArgument));

    /// <inheritdoc cref="SendTo(string, float, string)"/>
    public Clip SendTo<T>(string path, float time, string message, T argument) =>
        Add(new ClipEvent<T>(time, path, message, argument));

    /// <summary>Like <see cref="Send(float, string)"/>, but if the clip is cut short the message is sent then instead.</summary>
    public Clip SendWithoutFail(float time, string message) =>
        Add(new ClipEvent<Operation.NoArgument>(time, "", message, default) { MustBeSent = true });

    Clip Add(string path, Aspect aspect, Keyframe[] keys) => Add(path, aspect, time => Keyframe.ValueAt(keys, time));

    Clip Add(string path, Aspect aspect, Func<float, Vector3> valueAt)
    {
        channels.Add(new(path, aspect, valueAt));
        return this;
    }

    Clip Add(ClipEvent added)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= added.Time) + 1, added);
        return this;
    }
}

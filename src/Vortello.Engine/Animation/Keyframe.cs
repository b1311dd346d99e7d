namespace Vortello.Engine;

/// <summary>
/// A value at a time in a clip, and how it is reached from the keyframe before. It is written as a tuple:
/// <c>(time, value)</c> or <c>(time, x, y, z)</c>, with an ease at the end where it isn't smooth.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Ease);

    /// <summary>The value of a row of keyframes at a time. Before the first and after the last it holds still.</summary>
    public static Vector3 ValueAt(ReadOnlySpan<Keyframe> keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
        }

        return keys[^1].Value;
    }
}

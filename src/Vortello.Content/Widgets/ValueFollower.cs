namespace Vortello.Content;

/// <summary>Keeps something in step with a value: it acts when its object appears, and whenever the value has changed.</summary>
sealed class ValueFollower<T>(Func<T> read, Action<T> apply) : Component
{
    T? known;

    protected override void OnEnable() => apply(known = read());

    protected override void OnLateFrame()
    {
        var now = read();
        if (!EqualityComparer<T>.Default.Equals(now, known))
            apply(known = now);
    }
}

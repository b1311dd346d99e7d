namespace Vortello.Engine;

/// <summary>A message that a clip sends at a time.</summary>
abstract record ClipEvent(float Time, string Path, string Message)
{
    /// <summary>Whether it is sent even when the clip is cut short.</summary>
    public bool MustBeSent { get; init; }

    public abstract void Send(SceneObject player);

    public abstract bool HasReceiver(SceneObject player);
}

sealed record ClipEvent<T>(float Time, string Path, string Message, T Argument) : ClipEvent(Time, Path, Message)
{
    public override void Send(SceneObject player)
    {
        if (MustBeSent)
            player.SendEvenIfHidden(Message, Argument);
        else
            player.Find(Path)?.Send(Message, Argument);
    }

    public override bool HasReceiver(SceneObject player) => player.Find(Path)?.Answers<T>(Message) ?? false;
}

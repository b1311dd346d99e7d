namespace Vortello.Game;

/// <summary>Looks at the connection once in 257 frames, for as long as it runs.</summary>
public abstract class ConnectionCheck : Component
{
    public const int FramesApart = 257;

    /// <summary>The frames since the last look.</summary>
    int jetime;

    protected abstract void Look();

    protected sealed override void OnFrame()
    {
        if (++jetime < FramesApart)
            return;

        jetime = 0;
        Look();
    }
}

namespace Vortello.Game;

/// <summary>Rests the state player on its object while the mesh there is out of view.</summary>
public class VisibleOwn : Component
{
    const int FramesPerCheck = 17;

    /// <summary>Frames since the last check.</summary>
    int dtime;

    /// <summary>Whether the last check found it in view.</summary>
    bool status;

    protected virtual SceneObject Animated => Owner;

    protected override void OnFrame()
    {
        dtime = (dtime + 1) % FramesPerCheck;
        if (dtime == 0 && Owner.Get<MeshView>().IsOnScreen != status)
            Animated.Get<StatePlayer>().Enabled = status = !status;
    }
}

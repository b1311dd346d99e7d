namespace Vortello.Game;

/// <summary>Tells a rival's driver when the mesh on this object comes into view, and when it leaves.</summary>
public sealed class RivalVisible : Component
{
    /// <summary>Whether the driver was last told that it is out of view.</summary>
    bool done;

    MeshView iRenderer => field ??= Owner.Get<MeshView>();

    protected override void OnFrame()
    {
        if (iRenderer.IsOnScreen != done)
            return;

        done = !done;
        Owner.Root.Send(done ? nameof(RivalManager.CloseChild) : nameof(RivalManager.OpenChilds));
    }
}

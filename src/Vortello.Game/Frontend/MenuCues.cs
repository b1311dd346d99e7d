namespace Vortello.Game;

/// <summary>How anything in the menu asks <see cref="MenuSfx"/> for a sound.</summary>
public static class MenuCues
{
    /// <param name="cue">The name of one of its operations.</param>
    public static void PlayMenuCue(this SceneObject widget, string cue) => widget.Root[MenuSfx.ObjectName].Send(cue);
}

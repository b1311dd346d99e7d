namespace Vortello.Content;

/// <summary>What every page of the menu is built into, and the things that pages hold by reference.</summary>
/// <param name="Router">The parent of all pages, in the middle of the screen.</param>
/// <param name="Launcher">The object of <see cref="RaceManager"/>.</param>
/// <param name="Showroom">A root outside the canvas, for "iPanel", "spotcam" and "gars".</param>
/// <param name="Ads">The wrapper of the rewarded videos.</param>
/// <param name="Dialog">The message box.</param>
public sealed record MenuFrame(
    SceneObject Router, SceneObject Launcher, SceneObject Showroom, SceneObject Ads, SceneObject Dialog)
{
    /// <summary>The canvas, which carries the dispatcher and the child "sfx".</summary>
    public SceneObject Root => Router.Root;

    /// <summary>Adds a hidden page, by one of the <see cref="PageNames"/>.</summary>
    public SceneObject AddPage(string name) => Router.AddGroup(name).Hidden();
}

namespace Vortello.Game;

/// <summary>
/// Gives each press of Escape or Backspace to one running <see cref="ITakesBackKey"/>: the last in the scene, which is drawn over
/// the others. So a press closes only what is in front.
/// </summary>
public sealed class BackKey : Component
{
    protected override void OnKeys()
    {
        if (!World.Keys.WentDown(Key.Escape) && !World.Keys.WentDown(Key.Backspace))
            return;

        var running = Scene.Objects().SelectMany(widget => widget.Components).Where(component => component.IsRunning);
        if (running.OfType<ITakesBackKey>().LastOrDefault() is not { } frontmost)
            return;

        World.Keys.Consume(Key.Escape);
        World.Keys.Consume(Key.Backspace);
        frontmost.OnBackKey();
    }
}

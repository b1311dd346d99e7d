namespace Vortello.Game;

/// <summary>
/// Gives each press of Escape or Backspace to one running <see cref="ITakesBackKey"/> at or below its object: the one that is
/// drawn last. So a press closes only what is in front.
/// </summary>
public sealed class BackKey : Component
{
    protected override void OnKeys()
    {
        if (!World.Keys.WentDown(Key.Escape) && !World.Keys.WentDown(Key.Backspace))
            return;

        var running = Owner.AndDescendants().SelectMany(widget => widget.Components).Where(component => component.IsRunning);
        if (running.OfType<ITakesBackKey>().LastOrDefault() is not { } frontmost)
            return;

        World.Keys.Consume(Key.Escape);
        World.Keys.Consume(Key.Backspace);
        frontmost.OnBackKey();
    }
}

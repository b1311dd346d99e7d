namespace Vortello.Content;

/// <summary>Dresses a widget each time it appears, for what isn't known yet when its scene is built.</summary>
sealed class WhenShown(Action dress) : Component
{
    protected override void OnEnable() => dress();
}

namespace Vortello.Content;

/// <summary>Dresses a widget as it comes up, with what wasn't known when the scene was built.</summary>
sealed class WhenShown(Action dress) : Component
{
    protected override void OnEnable() => dress();
}

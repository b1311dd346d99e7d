namespace Vortello.Content;

/// <summary>Brings a widget's look up to date each time it is shown.</summary>
sealed class WhenShown(Action refresh) : Component
{
    protected override void OnEnable() => refresh();
}

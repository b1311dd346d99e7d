namespace Vortello.Game;

/// <summary>Has the router choose the reward slots' offers afresh whenever its page is shown.</summary>
public sealed class SetAdAreas : Component
{
    protected override void OnEnable() => Owner[".."].Send(nameof(MainUiManager.SetAdParameters));
}

namespace Vortello.Content;

/// <summary>Hides a placeholder for as long as its own object is shown.</summary>
sealed class StandsInFor(SceneObject placeholder) : Component
{
    protected override void OnEnable() => placeholder.Hide();

    protected override void OnDisable() => placeholder.Show();
}

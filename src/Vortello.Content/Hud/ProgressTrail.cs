namespace Vortello.Content;

/// <summary>Fills the progress line up to a racer's head.</summary>
sealed class ProgressTrail(SceneObject head) : Component
{
    protected override void OnOrnament()
    {
        var fill = Owner.Get<Image>();
        fill.Fill = Math.Clamp(0.5f + (head.Position.X - Owner.Position.X) / fill.ShownSize.X, 0, 1);
    }
}

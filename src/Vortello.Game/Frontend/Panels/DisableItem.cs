namespace Vortello.Game;

/// <summary>Lets a clip hide its object for good, which a clip by itself can't.</summary>
public sealed class DisableItem : Component
{
    public void ItemUnshown() => Owner.Hide();
}

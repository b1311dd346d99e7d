namespace Vortello.Content;

/// <summary>Removes an effect when it has been shown for some seconds.</summary>
sealed class ShortLived(float seconds) : Component
{
    protected override void OnEnable() => After(seconds, Owner.Destroy);
}

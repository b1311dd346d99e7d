namespace Vortello.Game;

/// <summary>A gift that flies from the egg to the <see cref="EggGiftItem"/> of the same name.</summary>
public sealed class EggGiftAnim : Component
{
    /// <summary>It has landed.</summary>
    public void iDestroy()
    {
        Owner["../../../ui"][Owner.Name].Send(nameof(EggGiftItem.SetForGift));
        Owner.Destroy();
    }
}

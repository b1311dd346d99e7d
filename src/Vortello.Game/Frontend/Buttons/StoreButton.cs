namespace Vortello.Game;

/// <summary>A tab of the shop, which reports its name the moment it is touched.</summary>
public sealed class StoreButton : PageButton
{
    public const string TabMessage = "ButtonActivite";

    public void ThisDown() => sendup?.Send(TabMessage, Owner.Name);

    /// <summary>However the touch ends, the tab has changed already.</summary>
    public void ThisUp() { }

    /// <inheritdoc cref="ThisUp"/>
    public void MovedUp() { }

    /// <summary>The clips that it shares with other buttons have nothing to tell it.</summary>
    public void ItemUp() { }

    /// <inheritdoc cref="ItemUp"/>
    public void LastItemUp() { }
}

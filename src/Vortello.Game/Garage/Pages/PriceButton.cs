namespace Vortello.Game;

/// <summary>
/// The garage's price button. It reports only if the showroom still offers what it offered when the finger came down: a
/// choice that was tapped just before may arrive while the button is being released, and must not be bought at a price that
/// was never shown.
/// </summary>
public sealed class PriceButton : ItemActivite
{
    /// <summary>The id of what the showroom offers now.</summary>
    public required Func<int> offered { get; init; }

    /// <summary>What was offered when the button was pressed, until it reports.</summary>
    int? pressedFor;

    public override void ThisDown()
    {
        pressedFor = offered();
        base.ThisDown();
    }

    public override void ItemUp()
    {
        if (pressedFor == offered())
            base.ItemUp();
        pressedFor = null;
    }
}

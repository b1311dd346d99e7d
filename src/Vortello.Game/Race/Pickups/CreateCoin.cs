namespace Vortello.Game;

/// <summary>A row of coins.</summary>
public sealed class CreateCoin() : CreateRow(PickupGrid.Coins, "coin")
{
    /// <summary>The template of a coin.</summary>
    public required SceneObject gef { get; init; }

    protected override SceneObject TemplateOf(int item) => gef;
}

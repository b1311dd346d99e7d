namespace Vortello.Game;

/// <summary>A row of coins or fruit. It lays out its items on the road, and lets them appear one after another.</summary>
/// <param name="itemName">The items are named this, followed by their number.</param>
public abstract class CreateRow(PickupGrid grid, string itemName) : Component
{
    public virtual void SetValues(PickupRow row) => Run(EnableItems(PutType(row)));

    protected abstract SceneObject TemplateOf(int item);

    static IEnumerable<Wait> EnableItems(List<SceneObject> items)
    {
        foreach (var item in items)
        {
            item.Show();
            yield return Wait.Step;
        }
    }

    /// <summary>Lays out the items that the row doesn't have yet, and returns them, still hidden.</summary>
    List<SceneObject> PutType(PickupRow row) =>
    [
        .. Enumerable.Range(0, row.Count)
            .Where(number => Owner.Find($"{itemName}{number}") is null)
            .Select(number => OneCreate(number, grid.PlaceOf(number, row.Columns, row.Bend))),
    ];

    SceneObject OneCreate(int number, Vector3 place)
    {
        var item = TemplateOf(number).Copy(Owner);
        (item.Name, item.LocalPosition) = ($"{itemName}{number}", place);
        PickupDrop.SetDown(item, grid.Reach, grid.Hover);
        return item;
    }
}

namespace Vortello.Game;

/// <summary>A row of coins or fruit. It lays out its items on the road, and lets them appear one after another.</summary>
/// <param name="itemName">The items are named this, followed by their number.</param>
public abstract class CreateRow(PickupGrid grid, string itemName) : Component
{
    public virtual void SetValues(PickupRow row)
    {
        var items = new List<SceneObject>();
        for (var number = 0; number < row.Count; number++)
        {
            var name = $"{itemName}{number}";
            if (Owner.Find(name) is not null)
                continue;

            var item = TemplateOf(number).Copy(Owner);
            (item.Name, item.LocalPosition) = (name, grid.PlaceOf(number, row.Columns, row.Bend));
            PickupDrop.SetDown(item, grid.Reach, grid.Hover);
            items.Add(item);
        }

        Run(EnableItems(items));
    }

    protected abstract SceneObject TemplateOf(int item);

    static IEnumerable<Wait> EnableItems(List<SceneObject> items)
    {
        foreach (var item in items)
        {
            item.Show();
            yield return Wait.Step;
        }
    }
}

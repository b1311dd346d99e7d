namespace Vortello.Game;

/// <summary>Stands a balloon on the road, once.</summary>
public sealed class CreateBallon : Component
{
    protected override void OnStart()
    {
        PickupDrop.SetDown(Owner, reach: 512, hover: 4);
        Remove();
    }
}

namespace Vortello.Game;

/// <summary>Sets pickups down on the road.</summary>
static class PickupDrop
{
    /// <summary>Lowers an item until it hovers over the ground. With no ground within reach it stays where it is.</summary>
    public static void SetDown(SceneObject item, int reach, int hover)
    {
        if (item.Scene.Collisions.Cast(item.Position, -item.Up, reach) is { } ground)
            item.LocalPosition -= Vector3.UnitY * ((int)ground.Distance - hover);
    }
}

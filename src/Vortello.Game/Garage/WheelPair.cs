namespace Vortello.Game;

/// <summary>The two hidden templates of a wheel set. Karts are shod from these in the garage and in a race alike.</summary>
public sealed record WheelPair(SceneObject Right, SceneObject Left)
{
    /// <summary>Gives every wheel that is mounted on these anchors one material.</summary>
    public static void Coat(SceneObject anchors, Material material)
    {
        foreach (var anchor in anchors.Children)
            anchor[RigNames.Wheel].Get<MeshView>().Materials = [material];
    }

    /// <summary>Puts a "wheel" on each child of an object, facing out to the side on which that child stands.</summary>
    public void MountOn(SceneObject anchors)
    {
        foreach (var anchor in anchors.Children)
            (anchor.LocalPosition.X > 0 ? Right : Left).Copy(anchor).Show();
    }
}

namespace Vortello.Game;

/// <summary>Rests the state player on its parent while the mesh on its own object is out of view.</summary>
public sealed class VisibleOther : VisibleOwn
{
    protected override SceneObject Animated => Owner[".."];
}

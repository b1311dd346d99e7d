namespace Vortello.Engine;

/// <summary>
/// Makes its object and all below it flat: their x and y in the world are places on the logical screen, their z is ignored,
/// and each is drawn over its parent and its earlier siblings.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Cameras and canvases are drawn from the lowest order to the highest.</summary>
    public int Order { get; init; } = 10;

    /// <summary>Adds a canvas whose origin is the middle of the screen.</summary>
    public static SceneObject AddTo(Scene scene, string name, int order = 10)
    {
        var root = scene.Add(name, new(Area.WholeScreen.Centre, 0));
        root.Add(new Canvas { Order = order });
        return root;
    }

    /// <summary>What takes a point from a widget's own space to the logical screen.</summary>
    public static Matrix3x2 PoseOf(SceneObject widget)
    {
        ref readonly var pose = ref widget.WorldMatrix;
        return new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
    }
}

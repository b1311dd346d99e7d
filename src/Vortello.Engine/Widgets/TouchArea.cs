namespace Vortello.Engine;

/// <summary>A rectangle on a canvas by which a touch finds its object.</summary>
public sealed class TouchArea(Vector2 size) : Component
{
    public Area Area { get; set; } = new(Vector2.Zero, size);

    /// <summary>The states of its object's player in which touches pass it by.</summary>
    public string[] IgnoredIn { get; init; } = [];

    bool IsAlert => IsRunning && Array.IndexOf(IgnoredIn, Owner.Find<StatePlayer>()?.Current) < 0;

    /// <summary>Whether a touch at a point in screen pixels would find this area, and nothing in front of it.</summary>
    public bool IsUnder(Vector2 pixel) => Covers(Owner, Area, World.Screen.ToLogical(pixel)) && ObjectAt(Scene, pixel) == Owner;

    /// <summary>The frontmost object whose touch area lies under a point in screen pixels.</summary>
    public static SceneObject? ObjectAt(Scene scene, Vector2 pixel)
    {
        var point = scene.World.Screen.ToLogical(pixel);
        var canvases = scene.Every<Canvas>();
        var (frontmost, order) = (default(SceneObject), int.MinValue);
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsRunning && canvases[i].Order >= order && FrontmostAt(canvases[i].Owner, point) is { } found)
                (frontmost, order) = (found, canvases[i].Order);
        }

        return frontmost;
    }

    static SceneObject? FrontmostAt(SceneObject widget, Vector2 point)
    {
        if (!widget.IsActive || (widget.Find<Mask>() is { IsRunning: true } mask && !Covers(widget, mask.Area, point)))
            return null;

        for (var i = widget.Children.Length - 1; i >= 0; i--)
        {
            if (FrontmostAt(widget.Children[i], point) is { } found)
                return found;
        }

        return widget.Find<TouchArea>() is { IsAlert: true } own && Covers(widget, own.Area, point) ? widget : null;
    }

    static bool Covers(SceneObject widget, Area area, Vector2 point) =>
        Matrix3x2.Invert(Canvas.PoseOf(widget), out var inverse) && area.Contains(Vector2.Transform(point, inverse));
}

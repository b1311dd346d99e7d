namespace Vortello.Engine;

/// <summary>A scene's shapes: casts rays against them, and lets its sensors notice them. A search allocates nothing.</summary>
public sealed class Collisions
{
    readonly Scene scene;
    readonly ShapeGrid grid = new();
    readonly List<Shape> moved = [];
    readonly List<Shape> nearby = [];

    internal Collisions(Scene scene) => this.scene = scene;

    /// <summary>The first solid shape along a ray, if one lies within its length.</summary>
    /// <param name="ignoring">An object whose own shapes, and those below it, the ray passes through.</param>
    public RayHit? Cast(Vector3 origin, Vector3 direction, float length, SceneObject? ignoring = null)
    {
        var ray = new Ray(origin, Vector3.Normalize(direction), length);
        Search(new Bounds(origin, origin).Including(origin + ray.Direction * length));

        RayHit? hit = null;
        foreach (var shape in nearby)
        {
            if (!shape.IsSolid || (ignoring is not null && shape.Owner.IsWithin(ignoring)))
                continue;
            if (!shape.Cast(ray, out var distance, out var normal))
                continue;

            hit = new(shape, origin + ray.Direction * distance, normal, distance);
            ray = ray with { Length = distance };
        }

        return hit;
    }

    internal void PlaceSoon(Shape shape)
    {
        if (shape.AwaitsPlacing)
            return;

        shape.AwaitsPlacing = true;
        moved.Add(shape);
    }

    internal void Forget(Shape shape) => grid.Remove(shape);

    internal void ReportOverlaps()
    {
        // By index: a handler may add volumes.
        var volumes = scene.Every<Volume>();
        for (var i = 0; i < volumes.Count; i++)
        {
            if (volumes[i] is { IsRunning: true, Watches: not Watch.Nothing } watcher)
                watcher.ReportOverlaps();
        }
    }

    internal void FindOverlaps(Volume watcher, List<Shape> overlaps)
    {
        PlaceMovedShapes();
        Search(watcher.Bounds);
        var root = watcher.Owner.Root;
        foreach (var shape in nearby)
        {
            var matters = watcher.Watches == Watch.Triggers ? shape.IsNoticed : shape.IsSolid;
            if (matters && shape.Owner.Root != root && watcher.Overlaps(shape))
                overlaps.Add(shape);
        }
    }

    void Search(in Bounds region)
    {
        PlaceMovedShapes();
        grid.Search(region, nearby);
    }

    void PlaceMovedShapes()
    {
        foreach (var shape in moved)
        {
            shape.AwaitsPlacing = false;
            if (!shape.IsRunning)
                continue;

            shape.Bounds = shape.Place(shape.Owner.WorldMatrix);
            grid.Place(shape);
        }

        moved.Clear();
    }
}

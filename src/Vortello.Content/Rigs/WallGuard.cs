namespace Vortello.Content;

/// <summary>
/// Keeps the points that the car heads for in a bounce or a rub on the road's side of the walls. The rules aim them by a wall's
/// name and a coarse table, which for a car that faces backwards would lead straight through it.
/// </summary>
sealed class WallGuard : Component
{
    /// <summary>Where the point of a rub lies while no wall is in the way.</summary>
    public static readonly Vector3 Ahead = new(0, 0, 256);

    /// <summary>A little more than the side sensors reach.</summary>
    const float Margin = 120;

    public required SceneObject BouncePoint { get; init; }

    public required SceneObject RubPoint { get; init; }

    /// <summary>Slides a place that lies behind a wall, or within a margin of it, out to its near side.</summary>
    public static Vector3 KeepClear(Vector3 place, Vector3 seenFrom, float margin, SceneObject car)
    {
        var way = place - seenFrom;
        if (way == Vector3.Zero || car.Scene.Collisions.Cast(seenFrom, way, way.Length() * 1.5f, car) is not { } wall)
            return place;
        var shortfall = margin - Vector3.Dot(place - wall.Point, wall.Normal);
        return shortfall > 0 && wall.Object.Name.Begins(ShapeNames.Wall) ? place + wall.Normal * shortfall : place;
    }

    protected override void OnFrame()
    {
        if (MainCarDrive.setBack || MainCarDrive.deepId)
            Guard(BouncePoint);
        if (!MainCarDrive.fricId)
            return;
        RubPoint.LocalPosition = Ahead;
        Guard(RubPoint);
    }

    void Guard(SceneObject point) => point.Position = KeepClear(point.Position, Owner.Position, Margin, Owner);
}

namespace Vortello.Engine;

/// <summary>A volume or surface on an object, for rays to hit and sensors to notice.</summary>
public abstract class Shape : Component
{
    /// <summary>Whether rays stop at it and contacts are made with it. Sensors and pickups aren't solid.</summary>
    public bool IsSolid { get; set; } = true;

    /// <summary>Whether sensors notice it. Switch it off where none cares, as for a road.</summary>
    public bool IsNoticed { get; set; } = true;

    /// <summary>The shape's extent in the world when it was last placed.</summary>
    internal Bounds Bounds { get; set; }

    internal CellRange? Cells { get; set; }

    /// <summary>The last search that came across this shape, so that it is looked at once however many cells it spans.</summary>
    internal long LastSearch { get; set; }

    internal bool AwaitsPlacing { get; set; }

    /// <summary>Takes in the object's present pose, and returns the shape's extent there.</summary>
    internal abstract Bounds Place(in Matrix4x4 pose);

    /// <summary>Finds where a ray enters the shape within its length. A ray that starts inside a volume misses it.</summary>
    internal abstract bool Cast(in Ray ray, out float distance, out Vector3 normal);

    internal abstract bool Overlaps(in OrientedBox box);

    /// <summary>The point of the shape that lies deepest in a ball, if any lies in it.</summary>
    internal abstract Vector3? DeepestIn(in Ball ball);

    protected override void OnCreate() => Owner.Moved += Reshape;

    protected override void OnEnable() => Reshape();

    protected override void OnDisable() => Scene.Collisions.Forget(this);

    /// <summary>Has the shape placed afresh before the next search.</summary>
    private protected void Reshape()
    {
        if (IsRunning)
            Scene.Collisions.PlaceSoon(this);
    }
}

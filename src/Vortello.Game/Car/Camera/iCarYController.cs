namespace Vortello.Game;

/// <summary>Raises or lowers its parent until two points ride at a fixed height over the road.</summary>
public sealed class iCarYController : Component
{
    public const float RideHeight = 136;

    const float RayLength = 256;

    /// <summary>The two points.</summary>
    public required IReadOnlyList<SceneObject> zuHip { get; init; }

    protected override void OnFrame()
    {
        if (Ground(zuHip[0]) is not { } first || !first.Object.Tag.Begins(ShapeNames.RoadTag))
            return;
        if (Ground(zuHip[1]) is not { } second)
            return;
        var excess = (first.Distance + second.Distance) / 2 - RideHeight;
        if (MathF.Abs(excess) > 0.5f)
            Owner[".."].Position -= Vector3.UnitY * (excess / 3);
    }

    static RayHit? Ground(SceneObject hip) => hip.Probe(-Vector3.UnitY, RayLength);
}

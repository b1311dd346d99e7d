namespace Vortello.Content;

/// <summary>
/// Lays pools of oil on the road under a pouring drum. Each stays where it fell as the racer drives on, so the drop shows as
/// a glossy trail behind the car.
/// </summary>
sealed class OilSlick : Component
{
    const float SecondsBetweenPools = 0.05f;

    /// <summary>Long enough to find the road under a car that is in the air.</summary>
    const float RayLength = 400;

    /// <summary>Turns each pool a little from the one before, so the trail doesn't repeat.</summary>
    const float YawStep = 137;

    /// <summary>Lays each pool a little above the one before: pools at one height flicker where they overlap.</summary>
    const float LayerHeight = 0.15f;

    /// <summary>The template of one pool. It removes itself.</summary>
    public required SceneObject Pool { get; init; }

    public required float FirstSeconds { get; init; }

    public required float LastSeconds { get; init; }

    protected override void OnEnable() => Run(Pour());

    IEnumerable<Wait> Pour()
    {
        yield return Wait.Seconds(FirstSeconds);
        for (var count = 0; count * SecondsBetweenPools <= LastSeconds - FirstSeconds; count++)
        {
            Lay(count);
            yield return Wait.Seconds(SecondsBetweenPools);
        }
    }

    void Lay(int count)
    {
        if (Owner.Probe(-Vector3.UnitY, RayLength) is not { } ground)
            return;

        var pool = Pool.Copy();
        var along = Owner.Forward - ground.Normal * Vector3.Dot(Owner.Forward, ground.Normal);
        var turn = Rotations.About(Vector3.UnitY, YawStep * count);
        var lifted = ground.Point + ground.Normal * (LayerHeight * count);
        (pool.Position, pool.Rotation, pool.LocalScale) = (lifted, Rotations.Facing(along, ground.Normal) * turn, Owner.Scale);
        pool.Show();
    }
}

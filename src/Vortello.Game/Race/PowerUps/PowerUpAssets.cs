namespace Vortello.Game;

/// <summary>The hidden templates of what power-ups put into the world, and the ways of putting it there.</summary>
public sealed record PowerUpAssets
{
    /// <summary>A path rocket is launched only within this distance of a waypoint.</summary>
    const int RouteReach = 65536;

    /// <summary>The closed route that path rockets follow.</summary>
    public required SplineRoute RocketRoute { get; init; }

    /// <summary>Carries <see cref="Rystem"/>, and its <see cref="Rystem.Head"/> a <see cref="RocketManager"/>.</summary>
    public required SceneObject PathRocket { get; init; }

    public required SceneObject ThrownRocket { get; init; }

    public required SceneObject Fireball { get; init; }

    /// <summary>Its pose is the one that it takes on a car model, as is that of <see cref="Dynamite"/>.</summary>
    public required SceneObject Ice { get; init; }

    public required SceneObject Dynamite { get; init; }

    /// <summary>What shows on the car model of a racer that drops oil. It removes itself, as the two effects below do.</summary>
    public required SceneObject OilSpill { get; init; }

    public required SceneObject HitEffect { get; init; }

    public required SceneObject Butterfly { get; init; }

    /// <summary>The training rival's root, on the one track that has it.</summary>
    public required SceneObject? TrainingRival { get; init; }

    /// <summary>A rocket, straight at a racer.</summary>
    public void ThrowNearCar(SceneObject shooter, SceneObject target) => ThrowAt(ThrownRocket, shooter, target);

    /// <summary>A rocket, straight ahead.</summary>
    public void ThrowToSpace(SceneObject shooter) => ThrowAhead(ThrownRocket, shooter);

    /// <summary>A fireball, at a racer.</summary>
    public void ThrowFireCar(SceneObject shooter, SceneObject target) => ThrowAt(Fireball, shooter, target);

    /// <summary>A fireball, straight ahead.</summary>
    public void ThrowFireSpace(SceneObject shooter) => ThrowAhead(Fireball, shooter);

    public static SceneObject PutOnCar(SceneObject template, SceneObject racer)
    {
        var copy = template.Copy(RacerRoots.CarModelOf(racer));
        copy.Show();
        return copy;
    }

    /// <summary>Shows an effect where a racer's car is. It stays behind when the car drives on.</summary>
    public static void ShowOn(SceneObject racer, SceneObject effect)
    {
        var (copy, car) = (effect.Copy(), RacerRoots.CarOf(racer));
        (copy.Position, copy.Rotation) = (car.Position, car.Rotation);
        copy.Show();
    }

    /// <summary>Sends a rocket along the road from the nearest waypoint on.</summary>
    public void RocWithPath(SceneObject shooter, SceneObject? target)
    {
        var nearest = Enumerable.Range(0, RocketRoute.Waypoints.Count).MinBy(DistanceTo);
        if (DistanceTo(nearest) >= RouteReach)
            return;

        var rocket = Launch(PathRocket, shooter);
        var mover = rocket.Get<PathMover>();
        mover.StartWaypoint = nearest;
        mover.SetOff();
        if (target is null)
            rocket[Rystem.Head].Send(nameof(RocketManager.GoSpace));
        else
            rocket[Rystem.Head].Send(nameof(RocketManager.ZuSetTarget), target);

        int DistanceTo(int waypoint) => (int)Vector3.Distance(RocketRoute.PositionOf(waypoint), shooter.Position);
    }

    static void ThrowAt(SceneObject projectile, SceneObject shooter, SceneObject target) =>
        Launch(projectile, shooter).Send(nameof(Projectile.GoToCar), target);

    /// <summary>Throws at the shooter's own aim point, for want of a target.</summary>
    static void ThrowAhead(SceneObject projectile, SceneObject shooter) =>
        Launch(projectile, shooter).Send(nameof(Projectile.ZuSetTarget), RacerRoots.BodyOf(shooter)[RigNames.AimPoint]);

    static SceneObject Launch(SceneObject template, SceneObject shooter)
    {
        var copy = template.Copy();
        (copy.Position, copy.Rotation) = (RacerRoots.ImpactPointOf(shooter).Position, shooter.Rotation);
        copy.Show();
        return copy;
    }
}

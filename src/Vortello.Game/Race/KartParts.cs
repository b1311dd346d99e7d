using static Vortello.Game.RigNames;

namespace Vortello.Game;

/// <summary>The hidden templates from which the karts of a race are put together.</summary>
public sealed record KartParts
{
    static readonly (string Anchor, bool IsRight)[] WheelAnchors =
        [(RightFront, true), (RightRear, true), (LeftFront, false), (LeftRear, false)];

    /// <summary>The car models, by car id.</summary>
    public required IReadOnlyList<SceneObject> zuCars { get; init; }

    /// <summary>Finds the seat joint in a car model.</summary>
    public required Func<SceneObject, SceneObject> JointOf { get; init; }

    /// <summary>The racers, by racer id.</summary>
    public required IReadOnlyList<SceneObject> zuCharacters { get; init; }

    /// <summary>The four ordinary wheel sets, in order.</summary>
    public required IReadOnlyList<(SceneObject Right, SceneObject Left)> wheelset { get; init; }

    /// <summary>The candy car's own four.</summary>
    public required IReadOnlyList<(SceneObject Right, SceneObject Left)> zuCanWheels { get; init; }

    /// <summary>Fits a racer's rig with a car, wheels and a racer, and returns the racer.</summary>
    /// <param name="wheelId">0 wears the first set.</param>
    /// <param name="balance">The component that makes the car model lean.</param>
    public SceneObject Dress(SceneObject root, int racerId, int carId, int wheelId, Component balance)
    {
        var head = RacerRoots.BodyOf(root)[Head];
        var car = Fit(zuCars[carId], head, Model);
        var racer = zuCharacters[racerId].Copy();
        Seats.ZuSetPosOnJoint(racer, JointOf(car), carId);
        if (carId == CarCatalogue.CandyCarId)
            CopyCandyWheels(head[Wheels], wheelId);
        else
            CopyWheels(head[Wheels], wheelId, wheelset);
        car.Add(balance);
        racer.Show();
        car.Show();
        return racer;
    }

    void CopyCandyWheels(SceneObject wheels, int wheelId) => CopyWheels(wheels, wheelId, zuCanWheels);

    static void CopyWheels(SceneObject wheels, int wheelId, IReadOnlyList<(SceneObject Right, SceneObject Left)> sets)
    {
        wheels.Tag = $"{wheelId}";
        var (right, left) = sets[WheelIds.OrFirst(wheelId) - WheelIds.First];
        foreach (var (anchor, isRight) in WheelAnchors)
            Fit(isRight ? right : left, wheels[anchor], Wheel).Show();
    }

    static SceneObject Fit(SceneObject template, SceneObject parent, string name)
    {
        var copy = template.Copy(parent);
        copy.Name = name;
        copy.ResetPose();
        return copy;
    }
}

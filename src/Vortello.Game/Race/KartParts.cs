using static Vortello.Game.RigNames;

namespace Vortello.Game;

/// <summary>The hidden templates from which the karts of a race are put together.</summary>
public sealed record KartParts
{
    /// <summary>The car models, by car id.</summary>
    public required IReadOnlyList<SceneObject> zuCars { get; init; }

    /// <summary>Finds the seat joint in a car model.</summary>
    public required Func<SceneObject, SceneObject> JointOf { get; init; }

    /// <summary>The racers, by racer id.</summary>
    public required IReadOnlyList<SceneObject> zuCharacters { get; init; }

    /// <summary>The four ordinary wheel sets, in order.</summary>
    public required IReadOnlyList<WheelPair> wheelset { get; init; }

    /// <summary>The candy car's own four.</summary>
    public required IReadOnlyList<WheelPair> zuCanWheels { get; init; }

    /// <summary>Fits a racer's rig with a car, wheels and a racer, and returns the racer.</summary>
    /// <param name="wheelId">0 wears the first set.</param>
    /// <param name="balance">The component that makes the car model lean.</param>
    public SceneObject Dress(SceneObject root, int racerId, int carId, int wheelId, Component balance)
    {
        var head = RacerRoots.BodyOf(root)[Head];
        var car = zuCars[carId].Copy(head);
        car.Name = Model;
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

    static void CopyWheels(SceneObject wheels, int wheelId, IReadOnlyList<WheelPair> sets)
    {
        wheels.Tag = $"{wheelId}";
        sets[WheelIds.OrFirst(wheelId) - WheelIds.First].MountOn(wheels);
    }
}

namespace Vortello.Game;

/// <summary>A zone before a corner that brakes each <see cref="AICarScript"/> in it down to a speed.</summary>
public sealed class AIBrakeSector : Component
{
    public required float maxBreakTorque { get; init; }

    /// <summary>Only a car that is slower than this is left alone.</summary>
    public required float minCarSpeed { get; init; }

    protected override void OnTriggerStay(Shape other) => Tell(other, isInside: true);

    protected override void OnTriggerExit(Shape other) => Tell(other, isInside: false);

    void Tell(Shape other, bool isInside)
    {
        if (other.Owner.Tag != AICarScript.ShapeTag)
            return;

        var car = other.Owner.Root.Get<AICarScript>();
        car.isBreaking = isInside;
        car.inSector = isInside && car.currentSpeed >= minCarSpeed;
        car.wheelRL.BrakeTorque = car.wheelRR.BrakeTorque = car.inSector ? maxBreakTorque : 0;
    }
}

namespace Vortello.Game;

/// <summary>Lights the lamp on its object while a <see cref="CarController"/> brakes by foot or by hand.</summary>
public sealed class BrakeLamp : Component
{
    public required CarController Car { get; init; }

    public required Material Dark { get; init; }

    public required Material Lit { get; init; }

    protected override void OnFrame() => Owner.Get<MeshView>().Materials = [Car.BrakeInput > 0 || Car.Skidding ? Lit : Dark];
}

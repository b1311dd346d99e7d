namespace Vortello.Game;

/// <summary>The plain <see cref="SelfDrivingCar"/>, with no speedometer and no sound when it is hit.</summary>
public sealed class CarHeadController : SelfDrivingCar;

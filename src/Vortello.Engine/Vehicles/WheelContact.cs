namespace Vortello.Engine;

/// <summary>Where a wheel stands on the ground.</summary>
/// <param name="ForwardSlip">How much faster than the ground the tread runs, as a share of the speed: -1 when it is locked.</param>
/// <param name="SidewaysSlip">The speed at which it slides to the right, as a share of the speed.</param>
public readonly record struct WheelContact(Vector3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);

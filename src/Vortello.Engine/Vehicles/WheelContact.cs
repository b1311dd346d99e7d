namespace Vortello.Engine;

/// <summary>Where a wheel stands on the ground.</summary>
/// <param name="ForwardSlip">By how much the tread outruns the ground, as a share of the speed: -1 when locked.</param>
/// <param name="SidewaysSlip">The speed at which it slides to the right, as a share of the speed.</param>
public readonly record struct WheelContact(Vector3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);

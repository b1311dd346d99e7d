namespace Vortello.Content;

/// <summary>How one car looks.</summary>
/// <param name="Seat">Where the racer's hips are.</param>
/// <param name="Pipe">The mouth of the right exhaust pipe, where the nitro flame burns.</param>
sealed record CarDesign(Vector3 Seat, Vector3 Pipe, Action<CarPens> Draw);

namespace Vortello.Game;

/// <summary>Where one balloon stands.</summary>
/// <param name="Mark">The number of its mark among the track's "boints".</param>
/// <param name="Offset">From the mark, along the world's axes whichever way the mark faces.</param>
public readonly record struct BalloonSpot(int Mark, Vector3 Offset);

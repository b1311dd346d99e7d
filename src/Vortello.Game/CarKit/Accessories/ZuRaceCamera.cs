namespace Vortello.Game;

/// <summary>A <see cref="ChaseCamera"/> whose rates are all the scene's to choose.</summary>
public sealed class ZuRaceCamera : ChaseCamera
{
    public required float rotationSpeed { get; init; }

    public required float heightSpeed { get; init; }

    public required float zoomRate { get; init; }

    protected override (float Turn, float Rise, float Zoom) Rates => (rotationSpeed, heightSpeed, zoomRate);
}

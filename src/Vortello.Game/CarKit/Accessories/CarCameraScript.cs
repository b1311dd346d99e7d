/*
 * Supplies the rates that ChaseCamera moves by; at the default zoom, a speed of 20 widens the view
 * by 10 degrees.
 */
namespace Vortello.Game;

/// <summary>The <see cref="ChaseCamera"/> of the self-driving car.</summary>
public sealed class CarCameraScript : ChaseCamera
{
    public float rotationDamping { get; init; } = 3;

    public float heightDamping { get; init; } = 2;

    public float zoomRacio { get; init; } = 0.5f;

    protected override (float Turn, float Rise, float Zoom) Rates => (rotationDamping, heightDamping, zoomRacio);
}

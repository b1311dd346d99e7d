namespace Vortello.Content;

/// <summary>One sweep of the camera before a race, which glides along the road from one view to another.</summary>
public sealed record FlyBySweep(Postcard From, Postcard To);

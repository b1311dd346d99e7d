namespace Vortello.Content;

/// <summary>Where and how one prop stands.</summary>
public readonly record struct PropPlace(Vector3 Position, float Yaw = 0, float Scale = 1, Colour? Tint = null)
{
    public PropPlace Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public PropPlace Scaled(float factor) => this with { Scale = Scale * factor };

    public PropPlace Tinted(Colour tint) => this with { Tint = tint };

    /// <summary>Shifted in its own space: z is the way that it faces.</summary>
    public PropPlace Shifted(float x, float y, float z) =>
        this with { Position = Position + Vector3.Transform(new Vector3(x, y, z) * Scale, Rotations.FromAngles(0, Yaw, 0)) };
}

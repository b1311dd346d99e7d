namespace Vortello.Engine;

/// <summary>One particle: in the world, or in its emitter's space if it follows the emitter.</summary>
public record struct Particle(
    Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, Colour Colour, float Seconds)
{
    /// <summary>How much of its life has passed, from 0 to 1.</summary>
    public float Age { get; set; }

    public readonly float SizeNow(ParticleStyle style) => Size * float.Lerp(1, style.Growth, Ease.Out.At(Age));

    public readonly Colour ColourNow(ParticleStyle style) => Colour.Mix(Colour, Colour * style.FadesTo, Age * Age);
}

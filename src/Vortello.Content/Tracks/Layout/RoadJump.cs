namespace Vortello.Content;

/// <summary>A ramp and the shallow pool behind it.</summary>
/// <param name="Node">The route node whose turn as the target starts the car's jump.</param>
/// <param name="Foot">The distance at which the ramp begins.</param>
public readonly record struct RoadJump(int Node, float Foot)
{
    public const float RampHeight = 70;

    /// <summary>The top of a rival's flight.</summary>
    const float Peak = 190;

    public RoadSpan Ramp => new(Foot, Foot + 450);

    public RoadSpan Pool => new(Ramp.To, Foot + 1450);

    /// <summary>From take-off to landing. It ends short of the node that started the jump, where a car may be put back.</summary>
    public RoadSpan Flight => new(Foot, Foot + 1750);

    /// <summary>How high a rival flies above the road at a distance.</summary>
    public float LiftAt(float distance)
    {
        var along = Math.Clamp((distance - Foot) / Flight.Length, 0, 1);
        return 4 * Peak * along * (1 - along);
    }
}

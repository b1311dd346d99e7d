namespace Vortello.Content;

/// <summary>A stretch of the lap whose paving has a colour of its own, which fades in and out within it.</summary>
/// <param name="Way">1 for the second way of a fork.</param>
public readonly record struct PavedStretch(float From, float To, Colour Colour, int Way = 0)
{
    const float Fade = 1200;

    /// <summary>The colour at a distance, of paving that would otherwise have a usual one.</summary>
    public Colour Over(Colour usual, float distance) =>
        Colour.Mix(usual, Colour, Terrain.Ease(MathF.Min(distance - From, To - distance) / Fade));
}

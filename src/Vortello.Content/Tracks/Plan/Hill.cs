namespace Vortello.Content;

/// <summary>A round rise in the terrain, or with a negative height a hollow. It gives way to any road that it meets.</summary>
/// <param name="Distance">How far along the lap it stands.</param>
/// <param name="Offset">How far to the right of the road's middle; negative is left.</param>
public readonly record struct Hill(float Distance, float Offset, float Radius, float Height)
{
    /// <summary>A row of these hills that follows the road up to a distance: a canyon's side, or a shore.</summary>
    public IEnumerable<Hill> Until(float distance)
    {
        var first = this;
        return new RoadSpan(Distance, distance).Every(Radius * 0.55f).Select(along => first with { Distance = along });
    }
}

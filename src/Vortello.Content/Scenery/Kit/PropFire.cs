namespace Vortello.Content;

/// <summary>A fire on a prop, in the prop's own space.</summary>
public readonly record struct PropFire(Vector3 Foot, float Height)
{
    /// <summary>A flame that is 1 high.</summary>
    public static readonly Prop Flame = new(PropSize.Medium, 0, pen => pen.Sides(6).Slot(TrackMaterials.Glowing)
        .Shaded(ToyColours.Lamplight, Colour.Hex(0xFF5A1E), 0.15f, 0.9f)
        .Lathe([new(0.16f, 0), new(0.32f, 0.26f), new(0.2f, 0.58f), new(0, 1)]));
}

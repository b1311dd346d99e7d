namespace Vortello.Game;

/// <summary>Gives the four wheels of a showroom set a metallic finish, and takes it off again.</summary>
public sealed class WheelPaint : Component
{
    /// <summary>The set's normal material.</summary>
    public required Material paintable { get; init; }

    public void PaintWheel(int finish) => WheelPair.Coat(Owner, Paints.Finish(World.Resources, finish));

    public void SetNormal() => WheelPair.Coat(Owner, paintable);
}

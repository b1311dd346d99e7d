namespace Vortello.Game;

/// <summary>Gives the four wheels of a showroom set a metallic finish, and takes it off again.</summary>
public sealed class WheelPaint : Component
{
    /// <summary>The set's normal material.</summary>
    public required Material paintable { get; init; }

    public void PaintWheel(int finish) => Wear(Paints.Finish(World.Resources, finish));

    public void SetNormal() => Wear(paintable);

    void Wear(Material material)
    {
        foreach (var (name, _) in ShowroomNames.Wheels)
            Owner[name].Get<MeshView>().Materials = [material];
    }
}

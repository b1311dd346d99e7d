namespace Vortello.Content;

/// <summary>A kind of thing that stands beside a road, modelled with its foot at the origin and its front toward z.</summary>
/// <param name="radius">How much room it needs on the ground.</param>
public sealed class Prop(PropSize size, float radius, Action<MeshBuilder> draw)
{
    const float FarDetail = 0.5f;

    public PropSize Size => size;

    public float Radius => radius;

    /// <summary>The fires that burn on it, which flicker and so are not merged with it.</summary>
    public IReadOnlyList<PropFire> Fires { get; init; } = [];

    public Mesh Near { get; } = MeshBuilder.Build(draw);

    /// <summary>With half the sides, and without whatever the recipe draws only when the pen <c>IsFine</c>.</summary>
    public Mesh Far { get; } = MeshBuilder.Build(draw, FarDetail);

    /// <inheritdoc cref="Mesh.Forget"/>
    public void Forget()
    {
        Near.Forget();
        Far.Forget();
    }
}

namespace Vortello.Content;

/// <summary>A pickup's model. Hundreds lie on a track, so it is simpler from some way off, and not drawn from afar.</summary>
sealed class PickupMesh(Action<MeshBuilder> draw, float drawnWithin)
{
    const float FarFrom = 2200;

    readonly Mesh near = MeshBuilder.Build(draw);
    readonly Mesh far = MeshBuilder.Build(draw, detail: 0.6f);

    public void ShowOn(SceneObject owner, Material material) => owner.Add(
        new MeshView(near, material) { FarMesh = far, FarFrom = FarFrom, DrawnWithin = drawnWithin, CastsShadows = true });
}

namespace Vortello.Content;

/// <summary>One piece of a kart, built once in full and once cheaply for far away.</summary>
sealed class KartMesh(Action<MeshBuilder> draw)
{
    const float FarDetail = 0.5f;

    /// <summary>Beyond this distance a racing kart is less than a tenth of the screen wide.</summary>
    const float FarFrom = 1500;

    readonly Mesh near = MeshBuilder.Build(draw);
    readonly Mesh far = MeshBuilder.Build(draw, FarDetail);

    public MeshView ShowOn(SceneObject owner, params Material[] materials) =>
        owner.Add(new MeshView(near, materials) { FarMesh = far, FarFrom = FarFrom, CastsShadows = true });
}

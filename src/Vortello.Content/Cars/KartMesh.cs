namespace Vortello.Content;

/// <summary>One piece of a kart, in three degrees of detail: for a close-up, for a race and for far away.</summary>
/// <param name="farFrom">Where the piece takes its coarsest mesh, seen through the race camera's lens.</param>
sealed class KartMesh(Action<MeshBuilder> draw, float farFrom = KartMesh.FarFrom)
{
    const float CloseUpDetail = 2;
    const float FarDetail = 0.5f;

    /// <summary>Beyond this distance a racing kart is less than a tenth of the screen wide.</summary>
    const float FarFrom = 1500;

    readonly Mesh closeUp = MeshBuilder.Build(draw, CloseUpDetail);
    readonly Mesh near = MeshBuilder.Build(draw);
    readonly Mesh far = MeshBuilder.Build(draw, FarDetail);

    public MeshView ShowOn(SceneObject owner, params Material[] materials)
    {
        var isCloseUp = owner.Scene.Every<CloseUp>().Count > 0;
        return owner.Add(new MeshView(isCloseUp ? closeUp : near, materials)
        {
            FarMesh = far,
            FarFrom = farFrom,
            CastsShadows = true,
            ShadowMesh = isCloseUp ? near : far,
        });
    }
}

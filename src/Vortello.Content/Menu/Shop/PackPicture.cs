namespace Vortello.Content;

/// <summary>Gives an image on the pack's page the picture that goes with the pack being opened.</summary>
sealed class PackPicture(SceneObject page, Func<PackKind, Picture> pictureFor) : Component
{
    protected override void OnEnable()
    {
        if (page.Get<PockManager>().Pack is { } pack)
            Owner.SetPicture(pictureFor(pack.Kind));
    }
}

/*
 * Gathers pictures from components, resources and the list of picture paths, and leads them all
 * through CheckPicture, whose shared set lets each be examined only once.
 */
namespace Vortello.Workshop;

/// <summary>Every SVG picture can be drawn and shows something, and every picture of models has a camera to take it.</summary>
sealed class PictureCheck : IContentCheck
{
    const int TrialSide = 64;

    readonly HashSet<Picture> seen = [];

    public IEnumerable<string> Check(Component component) => component switch
    {
        Image image => CheckPicture(image.Picture),
        ParticleEmitter emitter => CheckPicture(emitter.Style.Picture),
        MeshView view => view.Materials.SelectMany(material => CheckPicture(material.Picture)),
        _ => [],
    };

    /// <summary>
    /// A resource that is neither a picture nor a material gives null, which CheckPicture passes
    /// over.
    /// </summary>
    public IEnumerable<string> CheckResource(object resource) =>
        CheckPicture(resource as Picture ?? (resource as Material)?.Picture);

    public IEnumerable<string> CheckTheRest() => Pictures.Paths.SelectMany(path => CheckPicture(Pictures.Get(path)));

    /// <summary>
    /// At runs the lazy search to its end inside its own try, so a picture that throws while being
    /// drawn becomes a problem line under its own name.
    /// </summary>
    List<string> CheckPicture(Picture? picture) =>
        picture is not null && seen.Add(picture) ? Inspection.At($"picture {picture}", () => FindProblems(picture)) : [];

    static IEnumerable<string> FindProblems(Picture picture)
    {
        if (!Vector2.GreaterThanAll(picture.Size, Vector2.Zero))
            yield return "has no size";
        // A single channel other than 0 in the 64 by 64 drawing is enough to pass.
        if (picture is SvgPicture svg && SvgRasteriser.Draw(svg, TrialSide, TrialSide).All(channel => channel == 0))
            yield return "shows nothing";
        if (picture is ModelPicture models && models.Pose(GameContent.Setup.Resources).Scene.Every<Camera>().Count == 0)
            yield return "has no camera";
    }
}

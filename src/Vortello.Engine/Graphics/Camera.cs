namespace Vortello.Engine;

/// <summary>Draws the scene as seen along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The lens that a mesh's <see cref="MeshView.FarFrom"/> is meant for, in degrees: the race camera's at rest.</summary>
    const float UsualFieldOfView = 60;

    static readonly float UsualRise = MathF.Tan(float.DegreesToRadians(UsualFieldOfView / 2));

    /// <summary>The angle from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; set; } = 20;

    /// <summary>
    /// Particles nearer than this fade away, so that none that the camera flies through can hide the picture. Whatever it is,
    /// a particle fades within its own size of the near plane.
    /// </summary>
    public float ParticlesClearFrom { get; init; }

    public float Far { get; set; } = 60000;

    /// <summary>The part of the logical screen that it fills.</summary>
    public Area Viewport { get; set; } = Area.WholeScreen;

    /// <summary>Cameras and canvases are drawn from the lowest order to the highest.</summary>
    public int Order { get; init; }

    /// <summary>If set, only this object and those below it are seen, by their own light and sky.</summary>
    public SceneObject? Stage { get; init; }

    /// <summary>Whether the sky fills the background. If not, whatever was drawn before shows there.</summary>
    public bool DrawsSky { get; init; } = true;

    public IReadOnlyCollection<string> HiddenLayers { get; init; } = [];

    /// <summary>
    /// How many times as tall a thing looks in this view as at the same distance on the whole screen through the usual lens.
    /// </summary>
    public float Magnification =>
        UsualRise / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Viewport.Size.Y / Screen.Logical.Height;

    public Frustum Frustum => new(Owner.Position, Owner.Rotation, FieldOfView, Viewport.Size.X / Viewport.Size.Y, Near, Far);

    /// <summary>The share of its colour that a particle of this radius shows at this distance ahead of the camera.</summary>
    public float ClearanceOf(float depth, float radius)
    {
        var clearFrom = MathF.Max(ParticlesClearFrom, Near + 2 * radius);
        return Ease.In.At((depth - Near) / (clearFrom - Near));
    }

    public bool Shows(MeshView view) =>
        (Stage is null || view.Owner.IsWithin(Stage)) && (HiddenLayers.Count == 0 || !HiddenLayers.Contains(view.Layer));
}

namespace Vortello.Content;

/// <summary>Swells a button's face while the mouse points at it.</summary>
sealed class HoverSwell : Component
{
    /// <summary>How much wider the face gets, whatever its size.</summary>
    const float Growth = 14;

    const float SharePerFrame = 0.3f;

    float swell;

    public required SceneObject Face { get; init; }

    protected override void OnOrnament()
    {
        var area = Owner.Get<TouchArea>();
        var wanted = World.Touchscreen.Hover is { } pointer && area.IsUnder(pointer) ? Growth / area.Area.Size.X : 0;
        if (MathF.Abs(wanted - swell) > 1e-4f)
            SwellTo(float.Lerp(swell, wanted, SharePerFrame));
    }

    protected override void OnDisable() => SwellTo(0);

    // By a ratio, so that a scale which the page has given the face is kept.
    void SwellTo(float next) => (Face.LocalScale, swell) = (Face.LocalScale * ((1 + next) / (1 + swell)), next);
}

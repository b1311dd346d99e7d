namespace Vortello.Desktop;

/// <summary>The stretch ahead of a camera in which there are shadows, as the sun sees it. The default one has none.</summary>
readonly struct ShadowBox
{
    /// <summary>
    /// The box's middle lies this share of the reach ahead of the eye, and its sides this share from its middle.
    /// </summary>
    const float Lead = 0.46f, Radius = 0.54f;

    /// <summary>The box is this many times as deep as it is wide, since a low sun sees the ground at a slant.</summary>
    const float Depth = 2;

    readonly Matrix4x4 fromWorld;

    public ShadowBox(in Viewpoint view, int texels)
    {
        Reach = view.Light.ShadowReach;
        var radius = Reach * Radius;
        TexelSize = 2 * radius / texels;
        var up = MathF.Abs(view.Sun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -view.Sun, up);

        // The box moves by whole texels, or the edges of shadows would crawl as the camera travels.
        var middle = Vector3.Round(Vector3.Transform(view.Eye + view.Forward * Reach * Lead, toSun) / TexelSize) * TexelSize;
        var toUnit = Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius * Depth));
        fromWorld = toSun * Matrix4x4.CreateTranslation(-middle) * toUnit;
        Projection = toSun * Matrix4x4.CreateTranslation(Vector3.Transform(view.Eye, toSun) - middle) * toUnit;
    }

    /// <summary>The distance from the eye at which shadows have faded out.</summary>
    public float Reach { get; }

    /// <summary>The width of one texel of the shadow map in the world.</summary>
    public float TexelSize { get; }

    /// <summary>From a place relative to the eye to the box, which runs from -1 to 1 each way.</summary>
    public Matrix4x4 Projection { get; }

    /// <summary>Whether something lies in the box, or between it and the sun.</summary>
    public bool Covers(in Bounds bounds) =>
        Reach > 0 && bounds.Transformed(fromWorld).Overlaps(new(new(-1, -1, float.MinValue), Vector3.One));
}

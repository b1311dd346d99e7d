namespace Vortello.Content;

/// <summary>The smoke, flames and tyre marks of the kit's cars, in metres.</summary>
static class KitEffects
{
    public static readonly Material TyreTrack = Rubber(0.14f), SkidMark = Rubber(0.6f);

    public static readonly ParticleStyle Smoke = new()
    {
        Picture = ParticlePictures.Puff,
        PerSecond = 30,
        Seconds = 0.7f,
        Velocity = new(0, 1, 0),
        Scatter = 1,
        Size = 0.6f,
        Growth = 2.5f,
        Spin = 90,
        Colours = [Colour.White.WithOpacity(0.6f)],
    };

    public static readonly ParticleStyle Flare = new()
    {
        Picture = ParticlePictures.Spark,
        Blending = Blending.Glow,
        PerSecond = 60,
        Burst = 3,
        Seconds = 0.16f,
        Velocity = new(0, 0, -7),
        Size = 1.7f,
        Growth = 0.3f,
        Spin = 200,
        Colours = [Palette.Cyan, Palette.Gold],
        FollowsEmitter = true,
    };

    static Material Rubber(float opacity) =>
        new() { Colour = Palette.Ink.WithOpacity(opacity), Shading = Shading.Unlit, Blending = Blending.Translucent };
}

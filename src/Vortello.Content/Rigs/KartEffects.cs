namespace Vortello.Content;

/// <summary>The particles round a kart. Their lengths are in the units of a car model.</summary>
static class KartEffects
{
    /// <summary>It is blown along after the kart, or the camera would have passed it before it could be seen.</summary>
    public static readonly ParticleStyle TyreSmoke = new()
    {
        Picture = ParticlePictures.Puff,
        PerSecond = 36,
        Seconds = 0.42f,
        Size = 15,
        Growth = 2.4f,
        Velocity = new(0, 26, 860),
        Scatter = 22,
        Drag = 0.5f,
        Spin = 120,
        Colours = [Colour.White.WithOpacity(0.8f), Palette.Cream.WithOpacity(0.8f)],
    };

    /// <summary>The tongues of fire that stream from the nitro flames.</summary>
    public static readonly ParticleStyle Exhaust = new()
    {
        Picture = ParticlePictures.Flame,
        PerSecond = 70,
        Seconds = 0.24f,
        Size = 30,
        Growth = 0.4f,
        Velocity = new(0, 40, -620),
        Scatter = 40,
        Colours = [Palette.Gold, ToyColours.Orange, ToyColours.Lamplight],
        FadesTo = Colour.Hex(0xFF5A1F).WithOpacity(0),
        FollowsEmitter = true,
    };

    /// <summary>The ripples on the shield. The car's paint gives them a size that fits the car.</summary>
    public static readonly ParticleStyle ShieldRipples = new()
    {
        Picture = ParticlePictures.Ring,
        Burst = 1,
        PerSecond = 1.4f,
        Seconds = 0.7f,
        Size = 54,
        Growth = 1.2f,
        Variety = 0,
        Colours = [Palette.Cyan.WithOpacity(0.45f)],
        FollowsEmitter = true,
    };

    /// <summary>The streaks that rush past the camera under nitro, in track units.</summary>
    public static readonly ParticleStyle SpeedLines = new()
    {
        Picture = ParticlePictures.Streak,
        PerSecond = 170,
        Seconds = 0.34f,
        Size = 13,
        Birthplace = new(1400, 620, 200),
        Velocity = new(0, 0, -3400),
        Streak = 0.07f,
        Colours = [Colour.White.WithOpacity(0.7f)],
        FollowsEmitter = true,
    };

    /// <summary>The burst over the kart when it takes something.</summary>
    public static ParticleStyle Sparkle(Picture picture, int count, params IReadOnlyList<Colour> colours) => new()
    {
        Picture = picture,
        Burst = count,
        Seconds = 0.5f,
        Size = 20,
        Growth = 0.5f,
        Velocity = new(0, 90, 0),
        Scatter = 170,
        Gravity = 260,
        Drag = 2,
        Spin = 300,
        Colours = colours,
        FollowsEmitter = true,
    };
}

namespace Vortello.Content;

/// <summary>Particles for canvases: prizes that burst, confetti and twinkles.</summary>
public static class Bursts
{
    public static ParticleStyle Stars { get; } = new()
    {
        Picture = ParticlePictures.Star,
        Burst = 26,
        Seconds = 0.9f,
        Scatter = 1500,
        Drag = 3.5f,
        Gravity = 300,
        Size = 70,
        Growth = 0.4f,
        Spin = 300,
        Colours = [Palette.Gold, Tone.Gold.Light, Colour.White],
        FollowsEmitter = true,
    };

    /// <summary>A fountain that falls off the foot of the screen.</summary>
    public static ParticleStyle Coins { get; } = new()
    {
        Picture = Icons.Coin,
        Burst = 26,
        Seconds = 2.6f,
        Velocity = new(0, 900, 0),
        Scatter = 900,
        Gravity = 2400,
        Size = 90,
        Spin = 240,
        Variety = 0.3f,
        FadesTo = Colour.White,
        FollowsEmitter = true,
    };

    public static ParticleStyle Diamonds { get; } = Coins with { Picture = Icons.Diamond };

    /// <summary>One shot from a party popper.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Picture = ParticlePictures.Confetti,
        Burst = 90,
        Seconds = 2.4f,
        Velocity = new(0, 1000, 0),
        Scatter = 1900,
        Drag = 2.4f,
        Gravity = 800,
        Size = 48,
        Spin = 500,
        Colours = Palette.Party,
        FollowsEmitter = true,
    };

    /// <summary>Falls without end over the whole screen, from an emitter just above its top.</summary>
    public static ParticleStyle ConfettiRain { get; } = Confetti with
    {
        Burst = 0,
        PerSecond = 28,
        Seconds = 6.5f,
        Birthplace = new(Screen.Logical.Width, 0, 0),
        Velocity = new(0, -260, 0),
        Scatter = 160,
        Drag = 0.2f,
        Gravity = 80,
        Variety = 0.25f,
        FadesTo = Colour.White,
    };

    /// <summary>Glints that keep appearing in a box.</summary>
    public static ParticleStyle Twinkles(float width, float height) => new()
    {
        Picture = ParticlePictures.Spark,
        PerSecond = 6,
        Seconds = 0.8f,
        Birthplace = new(width, height, 0),
        Size = 22,
        Growth = 3.6f,
        Colours = [Colour.White, Tone.Gold.Light],
        FollowsEmitter = true,
    };

    /// <summary>An emitter that plays whenever it is shown.</summary>
    public static SceneObject AddBurst(this SceneObject parent, string name, ParticleStyle style, float x = 0, float y = 0) =>
        parent.AddGroup(name, x, y).With(new ParticleEmitter(style) { PlaysWhenShown = true });
}

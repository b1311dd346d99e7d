/*
 * Holds the looks of the particles as shared styles, and Emit, which turns a style into a child
 * object that plays it. Several styles are made from another with "with", so a change to Exhaust,
 * SmokeTrail, BlastFire, Confetti or OilSpray also reaches the styles made from it, wherever they
 * don't set that value themselves. Static fields are set in the order they are written, so a base
 * must stand above the styles that copy it. Sizes and speeds are in the emitter's own units, which
 * is why some styles are for car models.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The particles of pickups and power-ups, in world units unless said otherwise.</summary>
static class PropEffects
{
    /// <summary>
    /// Positive gravity pulls down: thrown up at 420 against 900, a piece turns after a little
    /// under half a second, scatter and drag aside, and falls for the rest of its life.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Picture = ParticlePictures.Confetti,
        Burst = 26,
        Seconds = 0.8f,
        Velocity = new(0, 420, 0),
        Scatter = 620,
        Gravity = 900,
        Drag = 1.5f,
        Size = 44,
        Spin = 700,
        Colours = [Gold, Cherry, Azure, Mint, Pink],
        FadesTo = Colour.White,
    };

    /// <summary>
    /// With no gravity set, the sparks drift up about 300 * 0.4 = 120 units, and they keep up with
    /// a moving emitter.
    /// </summary>
    public static readonly ParticleStyle Glints = new()
    {
        Picture = ParticlePictures.Spark,
        Burst = 6,
        Seconds = 0.4f,
        Velocity = new(0, 300, 0),
        Scatter = 300,
        Size = 70,
        Colours = [Gold, Lamplight],
        FollowsEmitter = true,
    };

    /// <summary>
    /// About 110 * 0.14 = 15 puffs live at once, in a plume some 154 units long. They follow the
    /// emitter, or at racing speed they would be left behind as loose dots.
    /// </summary>
    public static readonly ParticleStyle Exhaust = new()
    {
        Picture = ParticlePictures.Puff,
        PerSecond = 110,
        Seconds = 0.14f,
        Velocity = new(0, 0, -1100),
        Scatter = 160,
        Size = 120,
        Growth = 0.35f,
        Spin = 300,
        Colours = [Gold, Orange, Lamplight],
        FadesTo = Orange,
        FollowsEmitter = true,
    };

    /// <summary>The fire at a rocket's tail. Pointed flames say "fire" where round puffs would say "light".</summary>
    public static readonly ParticleStyle RocketFlame = new()
    {
        Picture = ParticlePictures.Flame,
        PerSecond = 120,
        Seconds = 0.14f,
        Velocity = new(0, 0, -900),
        Scatter = 90,
        Size = 100,
        Growth = 0.3f,
        Colours = [Lamplight, Gold, Orange],
        FadesTo = Cherry.WithOpacity(0),
        FollowsEmitter = true,
    };

    /// <summary>
    /// Doesn't follow its emitter, so the puffs hang in the air and mark the path. At a path
    /// rocket's 8000 units a second they are born 100 apart, and each grows from 34 to about 119,
    /// enough to close the gaps. Negative gravity makes them rise.
    /// </summary>
    public static readonly ParticleStyle SmokeTrail = new()
    {
        Picture = ParticlePictures.Puff,
        PerSecond = 80,
        Seconds = 0.7f,
        Scatter = 70,
        Gravity = -260,
        Size = 34,
        Growth = 3.5f,
        Spin = 120,
        Colours = [Snow.WithOpacity(0.85f), Steel.WithOpacity(0.85f)],
    };

    /// <summary>
    /// Keeps the rate, scatter and following of Exhaust. The wide birthplace spreads the flames
    /// over the fireball's body, and without spin their tips don't tumble.
    /// </summary>
    public static readonly ParticleStyle Blaze = Exhaust with
    {
        Seconds = 0.3f,
        Picture = ParticlePictures.Flame,
        Birthplace = new(150),
        Velocity = new(0, 520, -700),
        Size = 230,
        Growth = 0.2f,
        Spin = 0,
        Colours = [Gold, Orange, Cherry],
        FadesTo = Orange,
    };

    /// <summary>
    /// Keeps the rate, life and upward drift of SmokeTrail, and like it stays behind in the air as
    /// the fireball flies on.
    /// </summary>
    public static readonly ParticleStyle Embers = SmokeTrail with
    {
        Picture = ParticlePictures.Flame,
        Size = 70,
        Growth = 0.2f,
        Scatter = 260,
        Spin = 0,
        Colours = [Orange, Gold],
    };

    /// <summary>Its puffs shrink away at full strength: fading ones turn brown against whatever lies behind them.</summary>
    public static readonly ParticleStyle BlastFire = new()
    {
        Picture = ParticlePictures.Puff,
        Burst = 14,
        Seconds = 0.6f,
        Velocity = new(0, 420, 0),
        Scatter = 1150,
        Drag = 5,
        Size = 270,
        Growth = 0.15f,
        Spin = 200,
        Colours = [Gold, Lamplight, Orange, Lamplight],
        FadesTo = Gold,
    };

    /// <summary>The spiky flash of a comic book.</summary>
    public static readonly ParticleStyle BlastFlash = new()
    {
        Picture = ParticlePictures.Bang,
        Burst = 1,
        Seconds = 0.32f,
        Size = 300,
        Growth = 2,
        Spin = 60,
        Variety = 0,
        FadesTo = Colour.White.WithOpacity(0.6f),
        FollowsEmitter = true,
    };

    /// <summary>
    /// Outlasts the fire by half a second and is lifted by negative gravity, so it is what remains
    /// as the fire goes. BuildBlast takes the life of the whole blast from its seconds.
    /// </summary>
    public static readonly ParticleStyle BlastSmoke = BlastFire with
    {
        Burst = 8,
        Seconds = 1.1f,
        Scatter = 700,
        Gravity = -1100,
        Size = 200,
        Growth = 0.2f,
        Colours = [Snow, Cream],
        FadesTo = Colour.White,
    };

    /// <summary>
    /// Gravity, drag, spin and the fade to white come from Confetti, so the stars arc and fall as
    /// it does.
    /// </summary>
    public static readonly ParticleStyle BlastStars = Confetti with
    {
        Picture = ParticlePictures.Star,
        Burst = 12,
        Seconds = 1,
        Velocity = new(0, 800, 0),
        Scatter = 1000,
        Size = 90,
        Growth = 0.3f,
        Colours = [Gold, Snow],
    };

    /// <summary>
    /// One ring that grows from 160 to 640 in 0.2 s. Variety is 0 so that each ring comes out the
    /// same; the butterfly's quake copies this style with a larger growth.
    /// </summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Picture = ParticlePictures.Ring,
        Burst = 1,
        Seconds = 0.2f,
        Size = 160,
        Growth = 4,
        Variety = 0,
        Colours = [Lamplight],
        FollowsEmitter = true,
    };

    /// <summary>In a car model's units.</summary>
    public static readonly ParticleStyle Frost = new()
    {
        Picture = ParticlePictures.Spark,
        Burst = 14,
        PerSecond = 30,
        Birthplace = new(80, 60, 110),
        Velocity = new(0, 30, -90),
        Scatter = 50,
        Size = 26,
        Spin = 200,
        Colours = [Snow, Glass],
        FollowsEmitter = true,
    };

    /// <summary>In a car model's units.</summary>
    public static readonly ParticleStyle FuseSparks = new()
    {
        Picture = ParticlePictures.Spark,
        PerSecond = 90,
        Seconds = 0.3f,
        Scatter = 110,
        Size = 30,
        Growth = 0.3f,
        Spin = 400,
        Colours = [Gold, Lamplight, Orange],
        FadesTo = Orange,
        FollowsEmitter = true,
    };

    /// <summary>The glow of the burning end of a fuse, in a car model's units.</summary>
    public static readonly ParticleStyle FuseGlow = new()
    {
        Picture = ParticlePictures.Glow,
        PerSecond = 30,
        Seconds = 0.12f,
        Size = 34,
        Growth = 1.4f,
        Variety = 0.5f,
        Colours = [Lamplight, Gold],
        FadesTo = Orange.WithOpacity(0),
        FollowsEmitter = true,
    };

    /// <summary>Gouts of oil that fall from the drum, in a car model's units. They stay dark: oil that paled would be smoke.</summary>
    public static readonly ParticleStyle OilSpray = new()
    {
        Picture = ParticlePictures.Puff,
        PerSecond = 90,
        Seconds = 0.35f,
        Velocity = new(0, 10, -150),
        Scatter = 45,
        Gravity = 700,
        Size = 14,
        Growth = 1.3f,
        Spin = 200,
        Colours = [PowerUpModels.Crude, PowerUpModels.Crude, PowerUpModels.Crude.Lighter(0.15f), Grape.Darker(0.45f)],
        FadesTo = Colour.White.WithOpacity(0.6f),
        FollowsEmitter = true,
    };

    /// <summary>The drops that jump up where a gout of oil lands, in a car model's units.</summary>
    public static readonly ParticleStyle OilSplash = OilSpray with
    {
        Burst = 5,
        PerSecond = 0,
        Seconds = 0.4f,
        Velocity = new(0, 150, 0),
        Scatter = 110,
        Gravity = 900,
        Size = 9,
        Growth = 0.8f,
    };

    /// <summary>Adds a child that emits for as long as it is shown.</summary>
    public static SceneObject Emit(this SceneObject parent, string name, ParticleStyle style, Vector3 at = default)
    {
        // The emitter gets an object of its own, so a clip can find it by name and show or hide
        // it, as the pour does with "spray".
        var emitter = parent.Add(name, at);
        // Nothing plays while a template is hidden; a copy starts to emit when it is shown.
        emitter.Add(new ParticleEmitter(style) { PlaysWhenShown = true });
        return emitter;
    }
}

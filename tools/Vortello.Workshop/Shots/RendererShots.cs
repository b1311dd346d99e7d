/*
 * Builds one test scene twice, changing only the sun and the sky between the two shots, so a
 * difference between the pictures comes from the lighting. Build fills the scene it is handed:
 * camera, ground, one skittle for each entry of Samples, a see-through mirrored skittle behind
 * them and two particle fountains. Each shot lets the scene run for one second, because the
 * particles need time to leave their emitters before the picture is taken.
 */
namespace Vortello.Workshop;

/// <summary>Every kind of material and particle side by side, under a midday sky and under a low sun.</summary>
sealed class RendererShots : IShotGroup
{
    static readonly SvgPicture Dot = new("dot", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><circle cx="32" cy="32" r="24" fill="#fff"/></svg>""");

    static readonly SvgPicture Stripes = new("stripes", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><path d="M0 16h64v32H0z" fill="#e33"/></svg>""");

    /// <summary>
    /// The index of an entry decides its place in the row, and entry 0 also dresses the ghost, so
    /// reordering the list changes more than the row.
    /// </summary>
    static readonly Material[] Samples =
    [
        new() { Colour = Colour.Hex(0xF03C3C), HasOutline = true, Gloss = 1 },
        new() { Colour = Colour.Hex(0xFFD23C), HasOutline = true },
        new() { Colour = Colour.Hex(0xFFC02E), HasOutline = true, Shading = Shading.Metal },
        new() { Colour = Colour.Hex(0xE6ECF5), HasOutline = true, Shading = Shading.Metal },
        new() { Colour = Colour.Hex(0x3C8CF0), Shading = Shading.Diffuse },
        new() { Picture = Stripes },
        new() { Colour = Colour.Hex(0x50E0FF).WithOpacity(0.5f), Blending = Blending.Translucent, Gloss = 1 },
        new() { Colour = Colour.Hex(0xFF7020), Blending = Blending.Glow, Shading = Shading.Unlit },
    ];

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfStage("materials", scene => Build(scene, new Sunlight { ShadowReach = 1500 }, new Sky()), seconds: 1),
        Shot.OfStage("materials-sunset", scene => Build(
            scene,
            new() { Toward = new(0.4f, 0.2f, 1), Light = Colour.Hex(0xFFE0B0), Shade = Colour.Hex(0xA888C8) },
            new() { Zenith = Colour.Hex(0x5A48C0), Horizon = Colour.Hex(0xFFB070), Clouds = Colour.Hex(0xFFD8D0), SunSize = 12 }),
            seconds: 1),
    ];

    static void Build(Scene scene, Sunlight light, Sky sky)
    {
        var camera = scene.Add("camera", new(0, 130, -520));
        camera.Add(new Camera());
        camera.Add(light);
        (sky.FogFrom, sky.FogTo) = (1500, 12000);
        // The fog range is written onto the sky that was passed in, so a range chosen by the
        // caller would be lost.
        camera.Add(sky);

        var lawn = MeshBuilder.Build(pen => pen.At(0, -12, 0).Painted(Colour.Hex(0x74CC44)).Box(120000, 20, 120000, 1));
        scene.Add("lawn").Add(new MeshView(lawn, new Material()));
        var meadow = scene.Add("meadow", new(0, 0, 150));
        meadow.LocalScale = new(2.5f);
        MenuMeadow.Add(meadow, groundHeight: 0);
        var skittle = MeshBuilder.Build(pen =>
        {
            pen.Sides(24).At(0, 40, 0).Blob(84, 80, 84);
            pen.Sides(24).At(0, 104, 0).Blob(56, 56, 56);
        });
        // Subtracting 3.5 centres eight samples on x = 0: the first stands at -367.5 and the last
        // at 367.5. A ninth sample needs an offset of 4, or the row leans to one side.
        for (var i = 0; i < Samples.Length; i++)
            scene.Add($"sample {i}", new((i - 3.5f) * 105, 0, 0)).Add(new MeshView(skittle, Samples[i]) { CastsShadows = true });

        // The material is the opaque red of sample 0, so the fading comes from the object's own
        // opacity. The negative x scale mirrors the mesh, which shows whether its faces still draw
        // correctly when turned inside out.
        var ghost = scene.Add("ghost", new(-160, 0, 400));
        (ghost.Opacity, ghost.LocalScale) = (0.5f, new(-2, 2, 2));
        ghost.Add(new MeshView(skittle, Samples[0]));

        var fountain = new ParticleStyle
        {
            Picture = Dot,
            PerSecond = 60,
            Seconds = 1,
            Velocity = new(0, 500, 0),
            Scatter = 140,
            Gravity = 500,
            Size = 24,
        };
        scene.Add("puffs", new(100, 40, 200)).Add(new ParticleEmitter(fountain) { PlaysWhenShown = true });
        // The copy keeps the picture, rate, speed, scatter and gravity of the fountain, so a
        // change to those alters both emitters.
        var sparks = fountain with { Streak = 0.12f, Size = 10, Blending = Blending.Glow, Colours = [Colour.Hex(0xFFA020)] };
        scene.Add("sparks", new(360, 40, 200)).Add(new ParticleEmitter(sparks) { PlaysWhenShown = true });
    }
}

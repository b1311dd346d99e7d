/*
 * Hangs the effects of the player's car on objects that already exist and wires them to the
 * components that drive them. AddEffects is the way in, and PlayerRig.Complete calls it after the
 * steering, sensors, driver and followers are in place. The flames and the shield hang from the
 * head, so they tilt and jump with the clips of KartClips, while the skid marks belong to the body
 * and the sparkles to the root. Skid marks, flames and shield all start hidden. The meshes and
 * materials are static and hold no state of a particular car.
 */
using static Vortello.Game.RigNames;

namespace Vortello.Content;

// What only the player's car shows: skid marks, nitro flames, the shield, and sparkles for what it takes.
static partial class PlayerRig
{
    /// <summary>The rules shift the shield by this much to the left, and the dome makes up for it.</summary>
    const float ShieldShift = 10;

    const float DomeRadius = 26;

    static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Translucent };
    static readonly Material Fire = new() { Shading = Shading.Unlit };
    static readonly Material Bubble =
        new() { Colour = Colour.Hex(0x1E9CFF).WithOpacity(0.4f), Blending = Blending.Glow, Gloss = 1 };

    /// <summary>
    /// One unit long with its front edge at the origin, so a stretch along z lengthens it only
    /// backwards.
    /// </summary>
    static readonly Mesh SkidMark = MeshBuilder.Build(pen => pen
        .Painted(Palette.Ink.WithOpacity(0.6f))
        .Quad(new(-5.5f, 0.6f, -1), new(-5.5f, 0.6f, 0), new(5.5f, 0.6f, 0), new(5.5f, 0.6f, -1)));

    /// <summary>
    /// These three colours must stay above Flame: static fields are set in the order of the text,
    /// and Flame's painter reads them through Heat.
    /// </summary>
    static readonly Colour FlameRoot = Colour.Hex(0xFFF2A0);
    static readonly Colour FlameMiddle = Colour.Hex(0xFF9A1E);
    static readonly Colour FlameTip = Colour.Hex(0xF23A2A);

    /// <summary>A flame that roars from a pipe along x: pale yellow at the pipe, then orange, then red at its tip.</summary>
    static readonly Mesh Flame = MeshBuilder.Build(pen => pen.AlongX().Sides(12)
        .Painted(point => Heat(point.Y / 58))
        .Rippled(5, (point, crest) => point * new Vector3(1 + 0.22f * crest, 1, 1 + 0.22f * crest))
        .Lathe([new(0, 0), new(5.5f, 2), new(8.5f, 11), new(6.5f, 28), new(0, 58)]));

    static readonly Mesh Globe = MeshBuilder.Build(pen => pen.Sides(24).Ball(DomeRadius));

    /// <summary>Two hoops of light, which wheel round the bubble.</summary>
    static readonly Mesh Hoops = MeshBuilder.Build(pen =>
        pen.Painted(Palette.Cyan.Lighter(0.6f).WithOpacity(0.85f)).Mirrored().Rolled(32).Sides(32).Torus(DomeRadius, 0.5f));

    /// <summary>
    /// Takes the share of the flame's length of 58, from 0 at the pipe to 1 at the tip. At 0.7, for
    /// example, (0.7 - 0.4) / 0.6 gives an even mix of middle and tip.
    /// </summary>
    static Colour Heat(float along) => along < 0.4f
        ? Colour.Mix(FlameRoot, FlameMiddle, along / 0.4f)
        : Colour.Mix(FlameMiddle, FlameTip, Math.Clamp((along - 0.4f) / 0.6f, 0, 1));

    /// <summary>
    /// Needs the "looker" from AddProbes and the Skids object from AddDriver, so it has to run
    /// after both.
    /// </summary>
    static void AddEffects(SceneObject root)
    {
        var body = root[Body];
        AddSkids(body[Skids], travel: root["looker"]);
        AddFlames(body[Head].Add(Flames));
        AddShield(body[Head].Add(Shield, new(-ShieldShift, 22, 0)));
        AddSparkle(root, GiftFlash, KartEffects.Sparkle(ParticlePictures.Star, 16, Palette.Party));
        AddSparkle(root, CoinFlash, KartEffects.Sparkle(ParticlePictures.Spark, 5, Palette.Gold, Colour.White));
        AddSparkle(root, FruitFlash, KartEffects.Sparkle(ParticlePictures.Confetti, 7, Palette.Red, Palette.Green, Palette.Gold));
        foreach (var tyre in body[Smokes].Children)
            tyre.Add(new ZuRacerTurner { zuturner = root["looker"] });
    }

    static void AddSkids(SceneObject skids, SceneObject travel)
    {
        skids.Hide();
        // Both tyres' emitters share this one template.
        var mark = skids.Root.AddTemplate("skidMark", copy => copy.Add(new MeshView(SkidMark, Light) { LiesOnGround = true }));
        foreach (var side in new[] { 1, -1 })
        {
            var emitter = skids.Add("tyre", new(side * 24, 10, KartLayout.RightRear.Position.Z)).Add("tread").Add("emitter");
            emitter.Add(new TyreStrain());
            emitter.Add(new ZuCarSkidding { zuSkid = mark });
        }
        skids.Animate(new Clip(0.3f).Fade("", (0, 0), (0.3f, 1)), state: ZuSetSkidding.Appear);
        skids.Add(new ZuSetSkidding { zuReverse = travel });
    }

    static void AddFlames(SceneObject flames)
    {
        flames.Hide();
        foreach (var (name, x) in new[] { (RightFlame, -9), (LeftFlame, 9) })
        {
            var pipe = flames.Add(name, new(x, 17, -49));
            pipe.Add(new ParticleEmitter(KartEffects.Exhaust) { PlaysWhenShown = true });
            var flame = pipe.Add("flame");
            // The mesh lies along x, and this turns it into line with the car's length.
            flame.LocalYaw = 90;
            flame.Add(new MeshView(Flame, Fire));
            flame.Add(new RearWheelController());
            // 3600 degrees a second make one full wave in the clip's 0.1 seconds, so the loop has
            // no jump. With x at -9 and 9 the phases are -90 and 90 degrees: one flame starts at
            // 0.75 of its length as the other starts at 1.25.
            flame.Animate(new Clip(0.1f, loops: true).Scale("", time => new(1 + 0.25f * Angles.Sin(3600 * time + 10 * x), 1, 1)));
        }
    }

    static void AddShield(SceneObject shield)
    {
        shield.Hide();
        var dome = shield.Add(Dome, new(ShieldShift, 0, 0));
        // The radius becomes 26 * 2.3 = 59.8, which reaches past half the kart's length of 100.
        dome.LocalScale = new(2.3f);
        dome.Add(new MeshView(Globe, Bubble) { ReceivesShadows = false });
        dome.Add(new ParticleEmitter(KartEffects.ShieldRipples) { PlaysWhenShown = true });
        var hoops = dome.Add("hoops");
        hoops.Add(new MeshView(Hoops, Light));
        // 300 degrees a second for 1.2 seconds is one whole turn, so the loop is seamless.
        hoops.Animate(new Clip(1.2f, loops: true).Turn("", time => new(0, 300 * time, 0)));
        dome.Animate(new Clip(0.5f).Scale("", (0, 0.3f), (0.5f, 1, Ease.Spring)));
    }

    static void AddSparkle(SceneObject root, string name, ParticleStyle style)
    {
        var sparkle = root.Add(name, new(0, 50, 60));
        // The root doesn't carry the body's scale, and the particle lengths are in units of a car
        // model.
        sparkle.LocalScale = new(KartRig.Scale);
        sparkle.Add(new ParticleEmitter(style));
    }
}

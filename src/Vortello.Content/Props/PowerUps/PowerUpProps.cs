/*
 * Builds the hidden templates that power-ups copy into a race, and hands them over as one set of
 * assets. Add hangs them on a shelf object and gives each to a Build method, which joins meshes
 * from PowerUpModels, particles from PropEffects and the clips above it. Clips reach children by
 * name, such as "spray" or "left", so a name changed in a Build method must change in its clip
 * too. Effects with no script to end them carry a ShortLived, timed to their longest part.
 */
namespace Vortello.Content;

/// <summary>The templates of everything that power-ups put into a race.</summary>
public static class PowerUpProps
{
    /// <summary>Halved near the target, it is still faster than any racer.</summary>
    const float PathRocketSpeed = 8000;

    /// <summary>
    /// Time until the ice starts to break; the clip runs 0.15 s longer, so the block is gone at
    /// 1.95 s.
    /// </summary>
    const float FreezeSeconds = 1.8f;
    const float FireballHeight = 260;

    /// <summary>The dynamite stands on a car model at this scale.</summary>
    const float DynamiteScale = 10;

    static readonly Material Fire = new() { Shading = Shading.Unlit };
    static readonly Material Frozen =
        new() { Colour = Colour.White.WithOpacity(0.72f), Blending = Blending.Translucent, Gloss = 1, HasOutline = true };

    /// <summary>Light caught by the ice: no outline, and bright whatever lies behind the block.</summary>
    static readonly Material Glint = new() { Shading = Shading.Unlit, Blending = Blending.Translucent };

    /// <summary>
    /// 400 degrees a second for 0.9 s makes 360, one whole turn, so the loop has no visible jump.
    /// Change both numbers together.
    /// </summary>
    static readonly Clip RocketRoll = new Clip(0.9f, loops: true).Turn("", time => new(0, 0, 400 * time));

    static readonly AnimationStates FireballFlight = new AnimationStates()
        .Add("up", new Clip(0.3f).Move("", (0, 0), (0.3f, 0, FireballHeight, 0, Ease.Out)))
        .Add(ThrowFire.DiveState, Clip.Still, blend: 0.5f);

    /// <summary>
    /// The block pops up to full size by 0.25 s, holds until 1.8 s, then swells and fades within
    /// 0.15 s. The messages go to IceAge by method name at the same moments, so what is seen and
    /// what happens stay in step.
    /// </summary>
    static readonly Clip Freeze = new Clip(FreezeSeconds + 0.15f)
        .Scale("", (0, 0.4f), (0.25f, 1, Ease.Overshoot), (FreezeSeconds, 1), (FreezeSeconds + 0.15f, 1.4f))
        .Fade("", (FreezeSeconds, 1), (FreezeSeconds + 0.15f, 0))
        .Send(0, nameof(IceAge.SetStart))
        .Send(FreezeSeconds, nameof(IceAge.SetFinish))
        .Send(FreezeSeconds + 0.15f, nameof(IceAge.Gone));

    /// <summary>It throbs faster and swells as the fuse burns down.</summary>
    static readonly Clip Throb = new Clip(2)
        .Scale("", time => new(MathF.Min(6 * time, 1 + 0.12f * time) + 0.08f * MathF.Sin(9 * time * time)))
        .Turn("", time => new(0, 0, 10 * MathF.Sin(14 * time)));

    /// <summary>Further off, a pool's bands of shine would break up into specks.</summary>
    const float OilShineSeenWithin = 800;

    /// <summary>
    /// Shared by the spray, the stream and the OilSlick, so that oil leaves the drum and lands over
    /// the same span.
    /// </summary>
    const float PourFrom = 0.1f;
    /// <summary>
    /// The drum starts to shrink at this time. Keep it below the pour's 1.3 s, when the spill is
    /// destroyed and its OilSlick with it, or the last pools are never laid.
    /// </summary>
    const float PourUntil = 1.1f;

    /// <summary>A drum is smaller than the racer behind whom it pours, who must still be seen.</summary>
    const float DrumScale = 0.75f;

    /// <summary>
    /// Both the length of the spread and the life of the pool, so a pool is removed just as it has
    /// shrunk to nothing.
    /// </summary>
    const float PoolSeconds = 2.6f;

    static readonly Clip Pour = new Clip(1.3f)
        .Scale("", (0, 0.1f), (0.2f, DrumScale, Ease.Overshoot), (1.1f, DrumScale), (1.3f, 0.1f))
        .Turn("", time => new(-32 + 6 * MathF.Sin(30 * time), 28 * MathF.Sin(10 * time), 0))
        .Show("spray", from: PourFrom, until: PourUntil);

    static readonly Clip Stream = new Clip(1.3f)
        .Show("", from: PourFrom, until: PourUntil)
        .Scale("", time => new(1 + 0.15f * MathF.Sin(40 * time), 1, 1));

    /// <summary>A pool spreads as it lands, and shrinks away when the racers behind have had their chance to see it.</summary>
    static readonly Clip Spread = new Clip(PoolSeconds)
        .Scale("", (0, 0.3f), (0.3f, 1, Ease.Overshoot), (PoolSeconds - 0.5f, 1), (PoolSeconds, 0));

    /// <summary>
    /// The wings turn by opposite angles, so they open and close together.
    /// </summary>
    static readonly Clip Flutter = new Clip(1)
        .Move("", (0, 0), (1, 0, 220, 0, Ease.Out))
        .Turn("right", time => new(0, 50 * MathF.Sin(30 * time), 0))
        .Turn("left", time => new(0, -50 * MathF.Sin(30 * time), 0));

    public static PowerUpAssets Add(SceneObject parent, TrackLayout layout, SceneObject? trainingRival)
    {
        var shelf = parent.Add("powerUps");
        // Built first because the spill's OilSlick needs it to copy. It isn't among the returned
        // assets, as the drum alone lays pools.
        var oilPool = shelf.AddTemplate("oilPool", BuildOilPool);
        return new()
        {
            RocketRoute = layout.RocketRoute,
            PathRocket = shelf.AddTemplate("pathRocket", rocket => BuildPathRocket(rocket, layout.RocketRoute)),
            ThrownRocket = shelf.AddTemplate("thrownRocket", BuildThrownRocket),
            Fireball = shelf.AddTemplate("fball", BuildFireball),
            Ice = shelf.AddTemplate("ice", BuildIce),
            Dynamite = shelf.AddTemplate("dyn", BuildDynamite),
            OilSpill = shelf.AddTemplate("oil", spill => BuildOilSpill(spill, oilPool)),
            HitEffect = shelf.AddTemplate("blast", BuildBlast),
            Butterfly = shelf.AddTemplate("butterfly", BuildButterfly),
            TrainingRival = trainingRival,
        };
    }

    /// <summary>
    /// The carrier keeps to the route while the head, a child, holds the look and can have its own
    /// place relative to the path.
    /// </summary>
    static void BuildPathRocket(SceneObject carrier, SplineRoute route)
    {
        carrier.Add(new PathMover(route) { Speed = PathRocketSpeed });
        carrier.Add(new Rystem());
        var head = carrier.Add(Rystem.Head);
        head.Add(new RocketManager());
        AddRocketLook(head);
    }

    static void BuildThrownRocket(SceneObject rocket)
    {
        // The sensor lies ahead of the nose, clear of the car that fires it.
        rocket.Add(new BoxShape(new(60, 40, 100))
        {
            Centre = new(0, 0, 280),
            IsSolid = false,
            IsNoticed = false,
            Watches = Watch.Triggers,
        });
        rocket.Add(new ThrowOnSpace());
        AddRocketLook(rocket);
    }

    /// <summary>
    /// Shared by both rockets. The emitters roll with the look, but they lie on its z axis, so the
    /// roll doesn't swing them about.
    /// </summary>
    static void AddRocketLook(SceneObject rocket)
    {
        var look = rocket.Add("look", new(0, 70, 0));
        Show(look, PowerUpModels.Rocket).Animate(RocketRoll);
        look.Emit("smoke", PropEffects.SmokeTrail, new(0, 0, -200));
        look.Emit("flame", PropEffects.RocketFlame, new(0, 0, -140));
    }

    /// <summary>
    /// The flight clip lifts the body alone, which leaves the fireball's own position to whatever
    /// moves it.
    /// </summary>
    static void BuildFireball(SceneObject fireball)
    {
        var body = fireball.Add(ThrowFire.Body);
        body.Add(new StatePlayer(FireballFlight));
        body.Add(new MeshView(PowerUpModels.Fireball, Fire));
        body.Emit("embers", PropEffects.Embers);
        body.Emit("blaze", PropEffects.Blaze);
        fireball.Add(new ThrowFire());
    }

    /// <summary>
    /// The mesh is about one unit, so this scale makes a block some 75 wide, 90 tall and 120 long.
    /// Its underside, half a unit below the mesh's origin, comes to 25 - 0.5 * 50 = 0, level with
    /// the ice object.
    /// </summary>
    static void BuildIce(SceneObject ice)
    {
        var block = ice.Add(IceAge.Block, new(0, 25, 0));
        block.LocalScale = new(56, 50, 100);
        block.Add(new MeshView(PowerUpModels.Ice, Frozen));
        block.Add(new MeshView(PowerUpModels.IceGlints, Glint));
        ice.Emit("frost", PropEffects.Frost, new(0, 36, 0));
        ice.Add(new IceAge());
        ice.Animate(Freeze);
    }

    /// <summary>
    /// The sticks' scale undoes the outer one, so mesh and sparks keep a car model's units. Offsets
    /// of the sticks still count tenfold: 0.4 up is 4 units.
    /// </summary>
    static void BuildDynamite(SceneObject dynamite)
    {
        (dynamite.LocalPosition, dynamite.LocalScale) = (new(-2, 20, -40), new(DynamiteScale));
        var sticks = dynamite.Add("sticks", new(0, 0.4f, -0.8f));
        sticks.LocalScale = new(1 / DynamiteScale);
        Show(sticks, PowerUpModels.Dynamite).Animate(Throb);
        sticks.Emit("glow", PropEffects.FuseGlow, PowerUpModels.FuseTip);
        sticks.Emit("sparks", PropEffects.FuseSparks, PowerUpModels.FuseTip);
    }

    /// <summary>
    /// The mouth is apart from the drum, whose swinging would throw the pools about. It sits right
    /// above the stream's lower end, at z -70, so pools appear where the oil lands.
    /// </summary>
    static void BuildOilSpill(SceneObject spill, SceneObject pool)
    {
        var drum = spill.Add("drum", new(0, 36, -50));
        drum.Emit("spray", PropEffects.OilSpray, new(0, -4, -20));
        Show(drum, PowerUpModels.OilDrum).Animate(Pour);
        Show(spill.Add("stream"), PowerUpModels.OilStream).Animate(Stream);
        spill.Add("mouth", new(0, 30, -70)).Add(new OilSlick { Pool = pool, FirstSeconds = PourFrom, LastSeconds = PourUntil });
        spill.Add(new ShortLived(Pour.Seconds));
    }

    /// <summary>
    /// The clip scales the child, since OilSlick sets the scale of the pool itself. The splash
    /// stays outside the clip and doesn't shrink with the oil.
    /// </summary>
    static void BuildOilPool(SceneObject pool)
    {
        var oil = pool.Add("oil");
        oil.Add(new MeshView(PowerUpModels.OilPool, KartMaterials.Toy) { FarMesh = PowerUpModels.FarOilPool, FarFrom = OilShineSeenWithin });
        oil.Animate(Spread);
        pool.Emit("splash", PropEffects.OilSplash, new(0, 4, 0));
        pool.Add(new ShortLived(PoolSeconds));
    }

    /// <summary>
    /// Smoke lasts longest, 1.1 s against 1 s for the stars, so it sets the life of the whole
    /// blast. A longer effect added here would be cut off.
    /// </summary>
    static void BuildBlast(SceneObject blast)
    {
        blast.Emit("smoke", PropEffects.BlastSmoke);
        blast.Emit("fire", PropEffects.BlastFire);
        blast.Emit("flash", PropEffects.BlastFlash, new(0, 110, 0));
        blast.Emit("stars", PropEffects.BlastStars);
        blast.Emit("ring", PropEffects.Shockwave);
        blast.Add(new ShortLived(PropEffects.BlastSmoke.Seconds));
    }

    /// <summary>
    /// The wing is alike front and back, so a half turn about y serves as its mirror image. The
    /// quake hangs on the effect, not the body, and stays below as the butterfly rises.
    /// </summary>
    static void BuildButterfly(SceneObject effect)
    {
        var butterfly = Show(effect.Add("body", new(0, 120, 0)), PowerUpModels.ButterflyBody);
        Show(butterfly.Add("right"), PowerUpModels.ButterflyWing);
        Show(butterfly.Add("left"), PowerUpModels.ButterflyWing).LocalYaw = 180;
        butterfly.Animate(Flutter);
        effect.Emit("quake", PropEffects.Shockwave with { Growth = 10, Colours = [ToyColours.Pink] });
        effect.Add(new ShortLived(Flutter.Seconds));
    }

    /// <summary>
    /// Returns the same object it was given, so that calls can be chained.
    /// </summary>
    static SceneObject Show(SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshView(mesh, KartMaterials.Toy) { CastsShadows = true }).Owner;
}

using static Vortello.Game.RigNames;

namespace Vortello.Content;

/// <summary>The part of a racer's rig that the player and the rivals share: the body, without a car or wheels.</summary>
public static class KartRig
{
    /// <summary>How many track units one unit of a car model is.</summary>
    public const float Scale = 2.5f;

    /// <summary>About the size of a kart with its racer, in the body's own units.</summary>
    public static readonly Vector3 Size = new(60, 56, 100);

    const float AimDistance = 3200;
    const float SpringTravel = 2.5f;

    /// <summary>Two-sided: a rival's patch, one-sided, went missing under its car.</summary>
    static readonly Material ShadowInk = new() { Shading = Shading.Unlit, Blending = Blending.Translucent, IsTwoSided = true };

    /// <summary>A soft patch, dark out to just beyond the wheels, where the car meets the road.</summary>
    static readonly Mesh ShadowPatch = MeshBuilder.Build(pen => pen
        .Painted(point => Palette.Ink.WithOpacity(0.65f * Math.Clamp((1 - point.Length()) / 0.3f, 0, 1)))
        .Scaled(58, 1, 74)
        .Sheet(16, 4, (round, outward) => new Vector3(Angles.Sin(360 * round), 0, Angles.Cos(360 * round)) * outward));

    static readonly AnimationStates RearSpring = new AnimationStates()
        .Add("rest", Clip.Still)
        .Add(ZuWheelDamping.Up, new Clip(0.1f).Move("", (0, 0, 0, 0), (0.1f, 0, SpringTravel, 0, Ease.Out)))
        .Add("hanging", new Clip(0).Move("", (0, 0, SpringTravel, 0)).Send(0, nameof(ZuWheelDamping.ZuSetDown)))
        .Add(ZuWheelDamping.Down, new Clip(0.2f).Move("", (0, 0, SpringTravel, 0), (0.2f, 0, 0, 0, Ease.Bounce)), then: "rest")
        .On(ZuWheelDamping.Release, from: ZuWheelDamping.Up, to: "hanging");

    /// <summary>Adds the body, standing on the road below a parent that rides so high. It has no state player yet.</summary>
    public static SceneObject AddBody(SceneObject parent, float rideHeight)
    {
        var body = parent.Add(Body, new(0, -rideHeight, 0));
        body.LocalScale = new(Scale);
        body.Add(WheelReference);
        body.Add(Bomb, new(0, 34, 0));
        body.Add(AimPoint, new Vector3(0, rideHeight, AimDistance) / Scale);
        AddShadow(body);
        AddSmokes(body);

        var head = body.Add(Head);
        head.Add(ModelReference);
        head.Add(CrashEye);
        AddAnchors(head.Add(Wheels));
        return body;
    }

    /// <summary>The emitters of a body's two rear tyres.</summary>
    public static IReadOnlyList<ParticleEmitter> SmokesOf(SceneObject body) =>
        [.. body[Smokes].Children.Select(tyre => tyre.Get<ParticleEmitter>())];

    /// <summary>Adds the four points that ground rays start from, level with their holder and above the tyres.</summary>
    public static IReadOnlyList<SceneObject> AddWheelPoints(SceneObject holder) =>
        [.. WheelPoints.Select((name, index) => holder.Add(name, new(index % 2 == 0 ? 58 : -58, 0, index < 2 ? 72 : -72)))];

    /// <summary>Adds the holder of a body's three trigger sensors: one on each side, and one at the rear.</summary>
    public static SceneObject AddSideSensors(SceneObject body, Func<SteerSide, Component> rulesFor)
    {
        var sensors = body.Add(SideSensors, new(0, Size.Y / 2, 0));
        var flank = new Vector3(31, Size.Y, 84);
        AddSensor("right", SteerSide.Right, new(flank.X / 2, 0, 8), flank);
        AddSensor("left", SteerSide.Left, new(-flank.X / 2, 0, 8), flank);
        AddSensor("rear", SteerSide.None, new(0, 0, -45), new(30, Size.Y, 14));
        return sensors;

        void AddSensor(string name, SteerSide side, Vector3 centre, Vector3 extent)
        {
            var sensor = sensors.Add(name, centre);
            sensor.Add(new BoxShape(extent) { Watches = Watch.Triggers, IsSolid = false, IsNoticed = false });
            sensor.Add(rulesFor(side));
        }
    }

    static void AddShadow(SceneObject body)
    {
        var shadow = body.Add(Shadow, Stance.Usual.Shadow);
        shadow.Add(new MeshView(ShadowPatch, ShadowInk) { ReceivesShadows = false });
        shadow.Add(new GroundShadow { Body = body });
    }

    static void AddSmokes(SceneObject body)
    {
        var smokes = body.Add(Smokes);
        foreach (var side in new[] { 1, -1 })
            smokes.Add("tyre", new(side * 24, 5, -36)).Add(new ParticleEmitter(KartEffects.TyreSmoke));
    }

    static void AddAnchors(SceneObject wheels)
    {
        wheels.Add(new ZUWheelActivation());
        wheels.Add(new ZUSetChooseWheelAnim());
        foreach (var place in KartLayout.Anchors)
        {
            var anchor = place.AddTo(wheels);
            if (place.IsFront)
            {
                anchor.Add(new ForeWheelContoller { Enabled = false });
            }
            else
            {
                anchor.Add(new StatePlayer(RearSpring));
                anchor.Add(new ZuWheelDamping());
            }
        }
    }
}

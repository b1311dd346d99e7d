namespace Vortello.Content;

/// <summary>
/// The car kit's second scene: the player drives a car with pedals and nitro among two computer cars that lap for ever.
/// </summary>
public static class KitPathScene
{
    public const string Name = "kit-path";

    const float Drag = 0.04f;
    const float NodeSpacing = 12;
    const float DialSize = 300;

    /// <summary>The mouse tilts the phone all the way toward the edge that it is at, in g.</summary>
    const float MouseLean = -1;

    public static void Build(Scene scene)
    {
        ProvingGround.AddTo(scene);
        ProvingGroundProps.AddAirship(scene);
        var display = Canvas.AddTo(scene, "display");
        display.AddKeyHint("Arrows: drive      Space: handbrake      Z with the mouse held: nitro      Mouse: tilt the phone");
        display.Add(new PointerTilt { LeanAtLeftEdge = MouseLean });

        var player = AddPlayer(scene, display);
        AddComputerCar(scene, "ai1", carId: 5, racerId: 1, lane: -3, lead: 7);
        AddComputerCar(scene, "ai2", carId: 9, racerId: 3, lane: 5, lead: 14);
        foreach (var hairpin in ProvingGround.Hairpins)
            AddBrakeZone(scene, hairpin);

        KitBenches.AddTo(scene);
        ProvingGround.AddCamera(scene)
            .Add(new CarCameraScript { car = player.rb, distance = 11, height = 3.2f, zoomRacio = 0.3f });
    }

    static CarControleScript AddPlayer(Scene scene, SceneObject display)
    {
        var chassis = new KitChassis(ProvingGround.Put(scene.Add("player"), -24), carId: 0, RacerCatalogue.FirstRacerId, Drag);
        var root = chassis.Root;
        chassis.AddEngineSound(volume: 0.4f);
        var brake = root.Add(new TochScript());
        var car = KitCars.AddKeyDriven(chassis, AddSpeedometer(display));
        foreach (var wheel in chassis.Wheels[2..])
            wheel.Owner.Add(new SkiddingScript { skidMaterial = KitEffects.TyreTrack });

        display.AddPill("gauges", -775, 480, 390, 124);
        display.AddLabel("time", 100, 110, 300).Owner.Add(new LapTimer());
        root.Add(new CarControleNitro
        {
            maxTorque = KitCars.Torque,
            maxNitroAccelaration = 2 * KitCars.Torque,
            particleEffectLeft = AddFlare(root, -0.4f),
            particleEffectRight = AddFlare(root, 0.4f),
            initTouchPos = scene.World.Screen.Size / 2,
            TorqueLabel = display.AddLabel("torque", 100, 50, 300),
            VolumeLabel = display.AddLabel("volume", 100, 80, 300),
        });
        display.AddButton("brake", TochScript.ButtonLabel, Tone.Red, -840, -480, 280, 120).Calls(brake.Brake);
        return car;
    }

    static SceneObject AddSpeedometer(SceneObject display)
    {
        var corner = (Screen.Logical.Size - new Vector2(DialSize)) / 2;
        var dial = display.AddImage("dial", Pictures.Get("carkit/dial"), corner.X, -corner.Y);
        return dial.AddImage("needle", Pictures.Get("carkit/needle"));
    }

    static SceneObject AddFlare(SceneObject car, float x) =>
        car.Add("flare", new(x, 0.7f, -2.2f)).With(new ParticleEmitter(KitEffects.Flare) { PlaysWhenShown = true });

    static void AddComputerCar(Scene scene, string name, int carId, int racerId, float lane, float lead)
    {
        var chassis = new KitChassis(ProvingGround.Put(scene.Add(name), lead - 24, lane), carId, racerId, Drag);
        chassis.Root.Tag = AICarScript.ShapeTag;
        chassis.AddEngineSound(volume: 0.1f);
        chassis.Root.Add(new AICarScript
        {
            centerOfMass = KitChassis.CentreOfMass,
            pathGroup = AddPath(scene, $"{name} path", lane),
            wheelFR = chassis.Wheels[0],
            wheelFL = chassis.Wheels[1],
            wheelRR = chassis.Wheels[2],
            wheelRL = chassis.Wheels[3],
            maxTorque = 900,
            topSpeed = 90,
            decellarationSpeed = 100,
            breakingMesh = chassis.Lamp,
            idleBreakLight = KitChassis.DarkLamp,
            activeBreakLight = KitChassis.BrakeLamp,
            gearRatio = KitChassis.Gears,
            isControll = true,
        });
        chassis.Root.Add("detector").Add(new AICarDetector { thisLeft = lane < 0, thisRight = lane > 0 });
        foreach (var (hub, wheel) in chassis.Hubs.Zip(chassis.Wheels))
            hub.Add(new AIWheelCoillider { myWheelCollider = wheel });
    }

    static SceneObject AddPath(Scene scene, string name, float lane)
    {
        var path = scene.Add(name, ProvingGround.At(NodeSpacing, lane));
        for (var metres = 2 * NodeSpacing; metres <= ProvingGround.Lap; metres += NodeSpacing)
            path.Add("node").Position = ProvingGround.At(metres, lane);

        return path.With(new AIPath());
    }

    static void AddBrakeZone(Scene scene, float hairpin)
    {
        const float Length = 30;
        var zone = ProvingGround.Put(scene.Add("brake zone"), hairpin - Length / 2);
        zone.Add(new BoxShape(new(40, 10, Length)) { IsSolid = false, Watches = Watch.Triggers });
        zone.Add(new AIBrakeSector { maxBreakTorque = 1900, minCarSpeed = 70 });
    }
}

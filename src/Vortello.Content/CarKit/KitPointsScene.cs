namespace Vortello.Content;

/// <summary>The car kit's first scene: the player's car and two computer cars drive one lap from point to point.</summary>
public static class KitPointsScene
{
    public const string Name = "kit-points";

    const float PointSpacing = 20;

    /// <summary>
    /// Holds the cars just under the speed at which their drive step, and with it their steering, would be skipped.
    /// </summary>
    const float Drag = 0.2f;

    public static void Build(Scene scene)
    {
        ProvingGround.AddTo(scene);
        ProvingGroundProps.AddAirship(scene);
        var display = Canvas.AddTo(scene, "display");
        display.AddKeyHint("A, D or arrows: steer      S or mouse: handbrake");

        var player = AddPlayer(scene, countdown: display.AddText("backTime", "", 0, 400, 200).Hidden().Get<Label>());
        AddGearPlate(display, player);
        AddRival(scene, "rival1", carId: 3, racerId: 7, lane: -4, lead: 6);
        AddRival(scene, "rival2", carId: 8, racerId: 4, lane: 4, lead: 14);
        ProvingGround.AddCamera(scene).Add(new ZuRaceCamera
        {
            car = player.m_Rigidbody,
            distance = 11,
            height = 3.2f,
            rotationSpeed = 4,
            heightSpeed = 2,
            zoomRate = 0.3f,
        });
    }

    static void AddGearPlate(SceneObject display, CarController car)
    {
        var label = display.AddPill("gear", 840, -490, 280, 110).AddText("text", "", 0, 0, 48).Get<Label>();
        label.Owner.Follows(() => car.m_GearNum, gear => label.Text = $"Gear {gear + 1}");
    }

    static CarController AddPlayer(Scene scene, Label countdown)
    {
        var root = ProvingGround.Put(scene.Add(CarController.PlayerName), -24);
        root.Add(new ArrowSteering());
        root.Add(new CarUserControl());

        // A drift shifts points for good, so the player has a route of their own. It overlaps itself to close the lap.
        root.Add(new CarColliderManager { ipoints = AddRoute(scene, "points", lane: 0, ProvingGround.Lap + 2 * PointSpacing) });
        return AddCar(root, CarCatalogue.FirstCarId, RacerCatalogue.FirstRacerId, loudness: 0.4f, countdown);
    }

    static void AddRival(Scene scene, string name, int carId, int racerId, float lane, float lead)
    {
        var root = ProvingGround.Put(scene.Add(name), lead - 24, lane);
        AddCar(root, carId, racerId, loudness: 0.1f);
        root.Add(new RivalCarManager { ipoints = AddRoute(scene, $"{name} points", lane, ProvingGround.Lap + 3 * PointSpacing) });
    }

    static SceneObject AddRoute(Scene scene, string name, float lane, float length)
    {
        var route = scene.Add(name);
        for (var number = 1; number * PointSpacing < length; number++)
        {
            var metres = number * PointSpacing;
            var point = route.Add($"{number}", ProvingGround.At(metres, lane));
            if (ProvingGround.Hairpins.Any(start => metres - start is >= PointSpacing and < 2 * PointSpacing))
                point.Tag = RivalCarManager.CornerTag;
        }

        return route;
    }

    static CarController AddCar(SceneObject root, int carId, int racerId, float loudness, Label? countdown = null)
    {
        var chassis = new KitChassis(root, carId, racerId, Drag);

        // The handbrake lets go only of a rolling car, so the front wheels must be able to drag locked rear ones along.
        foreach (var wheel in chassis.Wheels[2..])
            wheel.ForwardFriction = wheel.ForwardFriction with { Stiffness = wheel.ForwardFriction.Stiffness / 2 };

        var parts = root.AndDescendants().SelectMany(part => part.Components.OfType<MeshView>()).ToArray();
        var trail = root.AddTemplate("trail", trail =>
        {
            trail.Add(new SkiddingScript { skidMaterial = KitEffects.SkidMark });
            trail.Add(new ParticleEmitter(KitEffects.Smoke) { PlaysWhenShown = true });
        });
        var car = root.Add(new CarController
        {
            m_Rigidbody = chassis.Body,
            m_WheelColliders = chassis.Wheels,
            m_WheelMeshes = chassis.Hubs,
            m_WheelEffects = [.. chassis.Wheels.Select(wheel => AddEffects(wheel.Owner, trail, loudness))],
            m_CentreOfMassOffset = KitChassis.CentreOfMass,
            m_CarDriveType = CarDriveType.FrontWheelDrive,
            m_FullTorqueOverAllWheels = 1100,
            m_TractionControl = 0.3f,
            m_MaximumSteerAngle = 36,
            m_SteerHelper = 0.8f,
            m_ReverseTorque = 400,
            m_BrakeTorque = 2000,
            m_SlipLimit = 0.3f,
            m_Topspeed = 70,
            parts = parts,
            backTime = countdown,
        });
        chassis.AddEngineSound(loudness);
        root.Add(new RevvingEngine { Car = car });
        chassis.Lamp.Owner.Add(new BrakeLamp { Car = car, Dark = KitChassis.DarkLamp, Lit = KitChassis.BrakeLamp });
        return car;
    }

    static WheelEffects AddEffects(SceneObject wheel, SceneObject trail, float loudness)
    {
        wheel.Add(new AudioSource { Clip = Sounds.SkidLoop, Volume = loudness, Loops = true });
        return wheel.Add(new WheelEffects { skidTrailTemplate = trail });
    }
}

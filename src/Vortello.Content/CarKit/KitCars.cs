namespace Vortello.Content;

/// <summary>Fits a chassis out as one of the three kinds of car whose wheels drive themselves.</summary>
static class KitCars
{
    /// <summary>At each rear wheel.</summary>
    public const int Torque = 900;

    const float BrakeTorque = 2500;

    static readonly wheelTypes[] RearDrive = [wheelTypes.Steer, wheelTypes.Steer, wheelTypes.Motor, wheelTypes.Motor];

    public static CarControleScript AddKeyDriven(KitChassis chassis, SceneObject needle)
    {
        AddWheels(chassis, (type, hub) =>
            new WheelScriptPC { typeOfWheel = type, wheelTransform = hub, handBreakable = type == wheelTypes.Motor });
        return AddCar(chassis, needle);
    }

    public static void AddTiltDriven(KitChassis chassis)
    {
        AddWheels(chassis, (type, hub) =>
            new WheelScriptAndroid { typeOfWheel = type, wheelTransform = hub, handBreakable = type == wheelTypes.Motor });
        AddCar(chassis, needle: null);
    }

    public static void AddFlatOut(KitChassis chassis)
    {
        chassis.Root.Add(new DrivingAxes());
        chassis.Root.Add(new CarHeadController
        {
            centerOfMass = KitChassis.CentreOfMass,
            dataWheel = chassis.Wheels[2],
            topSpeed = 60,
            backLightObject = chassis.Lamp,
            idleLightMaterial = KitChassis.DarkLamp,
            brakeLightMaterial = KitChassis.BrakeLamp,
            reverseLightMaterial = KitChassis.ReverseLamp,
            gearRatio = KitChassis.Gears,
        });
        AddWheels(chassis, (type, hub) => new WhellHeadContoller { typeOfWheel = type, wheelTransform = hub });

        // This runs after the wheels' own placing, which would let them hang down to the ground below the bench.
        chassis.Root.Add(new CarPhysicContoller { m_WheelColliders = chassis.Wheels, m_WheelMeshes = chassis.Hubs });
    }

    // It must come after the wheels. Its physics step lets go of a brake that anything but the space bar has pulled, and they
    // have to feel that brake first.
    static CarControleScript AddCar(KitChassis chassis, SceneObject? needle)
    {
        chassis.Root.Add(new DrivingAxes());
        return chassis.Root.Add(new CarControleScript
        {
            centerOfMass = KitChassis.CentreOfMass,
            dataWheel = chassis.Wheels[2],
            lowestSteerAtSpeed = 22,
            lowSpeedSteerAngel = 22,
            highSpeedSteerAngel = 2.6f,
            decellarationSpeed = 90,
            maxTorque = Torque,
            maxBrakeTorque = BrakeTorque,
            topSpeed = 110,
            maxReverseSpeed = 25,
            backLightObject = chassis.Lamp,
            idleLightMaterial = KitChassis.DarkLamp,
            brakeLightMaterial = KitChassis.BrakeLamp,
            reverseLightMaterial = KitChassis.ReverseLamp,
            gearRatio = KitChassis.Gears,
            speedOMeterPointer = needle,
            minAnglePointer = -135,
            maxAnglePointer = 135,
            collisionSound = chassis.Root.AddTemplate("bump", bump =>
            {
                bump.Add(new AudioSource { Clip = Sounds.Bump, Volume = 0.6f, PlaysWhenShown = true });
                bump.Add(new DestroyTimerScript { destroyAfter = Sounds.Bump.Seconds });
            }),
        });
    }

    static void AddWheels(KitChassis chassis, Func<wheelTypes, SceneObject, SelfDrivingWheel> make)
    {
        foreach (var (wheel, type, hub) in chassis.Wheels.Zip(RearDrive, chassis.Hubs))
            wheel.Owner.Add(make(type, hub));
    }
}

namespace Vortello.Game;

/// <summary>The showroom. It holds the choice of racer, car, wheels and paint while the garage is open, and stages it.</summary>
public sealed partial class Garage : Component
{
    /// <summary>The racer id of the live choice.</summary>
    public static int curryCharId;

    /// <summary>The car on the turntable.</summary>
    public static int currentCarId;

    /// <summary>The live choice among the ordinary wheel sets. The candy car's is kept apart.</summary>
    public static int currentWheelId;

    /// <summary>The candy car's wheel set.</summary>
    int currentCanWheelId;

    /// <summary>The racer that is seated.</summary>
    public SceneObject? zuCharacter { get; private set; }

    public required Turntable Turntable { get; init; }

    /// <summary>The parent of the four ordinary wheel sets.</summary>
    public required SceneObject zuWheels { get; init; }

    /// <summary>The parent of the candy car's four.</summary>
    public required SceneObject zuCanWheels { get; init; }

    /// <summary>The racers' templates, by racer id.</summary>
    public required IReadOnlyList<SceneObject> zuCharacters { get; init; }

    /// <summary>The car models, by car id. They have one parent.</summary>
    public required IReadOnlyList<SceneObject> zuCars { get; init; }

    /// <summary>Finds the seat joint in a car model.</summary>
    public required Func<SceneObject, SceneObject> JointOf { get; init; }

    /// <summary>The menu's dialog, which stands beside the garage's page.</summary>
    public required SceneObject dbox { get; init; }

    /// <summary>The racers tab's notice of a new racer.</summary>
    public required SceneObject ninfo { get; init; }

    /// <summary>The platform under the car.</summary>
    public required SceneObject cead { get; init; }

    /// <summary>The car, racer and wheels that stand on the turntable.</summary>
    public StagedKart Kart => new(zuCars[currentCarId], zuCharacter, WheelGroup[ShowroomNames.WheelSet(FittedWheelId)]);

    static bool IsCandyCar => currentCarId == CarCatalogue.CandyCarId;

    int FittedWheelId => IsCandyCar ? currentCanWheelId : currentWheelId;

    SceneObject WheelGroup => IsCandyCar ? zuCanWheels : zuWheels;

    SceneObject Page => dbox[".."][PageNames.Garage];

    Preferences Save => World.Preferences;

    /// <summary>The wheel set that the live car stands on, be it one of the candy car's or an ordinary one.</summary>
    public static int WheelSetInUse(Preferences save) =>
        WheelIds.OrFirst(IsCandyCar ? save.Get(Saved.CandyWheelId) : currentWheelId);

    public void SelectedCar(int carId)
    {
        (currentCarId, currentWheelId) = (carId < zuCars.Count ? carId : 0, WheelIds.First);
        ShowCar();
        Turntable.StartReturn(mayGreet: true);
        ToggleArches(ArchStates.Car, or: ArchStates.Wheel);
        SetPlatform();
    }

    public void SelectedRacer(int racerId)
    {
        curryCharId = racerId;
        CreateRacer().LocalPosition += ShowroomFit.Perch(racerId);
        Kart.Wear(LivePaint);
        Greet();
        ToggleArches(ArchStates.Wheel, or: ArchStates.Car);
        SetPlatform();
    }

    public void ZUChangeWheel(int wheelId)
    {
        if (wheelId == FittedWheelId)
            return;

        if (IsCandyCar)
            Save.Set(Saved.CandyWheelId, wheelId);
        else
            currentWheelId = wheelId;

        ShowWheels();
        Kart.Wear(LivePaint);
        SetPlatform();
        ToggleArches(ArchStates.Wheel, or: ArchStates.Car);
    }

    /// <summary>Goes on to the next car id, on the same wheels.</summary>
    public void ZUChangeCar()
    {
        currentCarId = (currentCarId + 1) % zuCars.Count;
        ShowCar();
    }

    internal static void ResetStatics() => (curryCharId, currentCarId, currentWheelId) = (0, 0, 0);

    protected override void OnEnable()
    {
        Turntable.Open(World.Screen);
        if (MainUiManager.togarage)
        {
            // The kart is as it was left for the shop, but being hidden has put its springs and the platform to rest.
            ShowWheels();
            ToggleArches(ArchStates.Wheel, or: ArchStates.Car);
        }
        else
        {
            LoadChoice();
            LivePaint = Save.Get(Saved.Choice).PaintCode;
            CreateRacer();
            ShowCar();
        }

        SetPlatform();
    }

    protected override void OnFrame()
    {
        if (MainUiManager.uiType is not (PageNumber.GarageCars or PageNumber.Paint))
            Turntable.FinishReturn(FrameTime);
        else if (Turntable.Follow(World.Touchscreen.First, FrameTime))
            Greet();

        if (World.TestKeys.WentDown(Key.N))
            NewCharOpened();
        if (World.TestKeys.WentDown(Key.M))
            NewCarOpened();
    }

    void LoadChoice() =>
        (curryCharId, currentCarId, currentWheelId) = (Save.Get(Saved.RacerId), Save.Get(Saved.CarId), Save.Get(Saved.WheelId));
}

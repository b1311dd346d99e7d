namespace Vortello.Workshop;

/// <summary>
/// One race as the menu would have stored it. Tests, pictures, simulations and the benchmark all start their races from this.
/// </summary>
public sealed record RaceSetup(int Track, RaceRecord Race)
{
    public int Seed { get; init; }

    public SteeringMode Steering { get; init; } = SteeringMode.Touch;

    /// <summary>The player's racer, car, wheels and paint. By default a new player's.</summary>
    public CommittedChoice? Choice { get; init; }

    /// <summary>Changes the save further, just before the race is loaded.</summary>
    public Action<Preferences>? Saving { get; init; }

    /// <summary>The screen, the test keys and whatever else isn't the race's own.</summary>
    public WorldSetup World { get; init; } = GameContent.Setup;

    public bool StopsAtFault { get; init; } = true;

    public static RaceSetup TrainingRace => new(TrackIds.FunCity, new() { Mode = RaceMode.Training });

    /// <summary>The first race of a cup that is run on one track throughout.</summary>
    public static RaceSetup Cup(int track, int engineClass = 0) =>
        new(track, new() { Mode = RaceMode.Cup, EngineClass = engineClass });

    /// <summary>A lap against the clock, with the road to the player alone.</summary>
    public static RaceSetup Alone(int track) => Mission(track, MissionType.BeatTheClock, target: 60);

    public static RaceSetup Mission(int track, MissionType type, int target = 0, int id = 0) =>
        new(track, new() { Mode = RaceMode.Mission, MissionId = id, MissionType = type, Target = target });

    /// <summary>A row of the mission table.</summary>
    public static RaceSetup OfMission(int id) =>
        Mission(MissionTable.All[id].TrackId, MissionTable.All[id].Type, MissionTable.All[id].Target, id);

    public static RaceSetup Online(int track) => new(track, new() { Mode = RaceMode.Online });

    /// <summary>A playthrough whose next frame opens the track scene.</summary>
    public Playthrough Load() =>
        new(World with { FirstScene = SceneIndex.OfTrack(Track), Preferences = Store(), Seed = Seed })
        {
            StopsAtFault = StopsAtFault,
        };

    /// <summary>Opens the track scene, and stops at the beginning of its fly-by.</summary>
    public Playthrough Open() => Load().Step();

    /// <summary>Opens the track scene, taps the fly-by away and waits for the start signal.</summary>
    public Playthrough Start() => Start(Open());

    /// <summary>The same for a track scene that is open already.</summary>
    public Playthrough Start(Playthrough play)
    {
        play.Tap(Vector2.Zero);
        if (Race.Mode == RaceMode.Training)
            ChooseSteering(play);
        return play.WaitUntil(() => RaceController.raceState == RaceState.Running);
    }

    void ChooseSteering(Playthrough play)
    {
        var panel = play.The<SetTiltTouch>().Owner;
        play.WaitUntil(() => panel.IsActive);
        play.Wait(WidgetClips.ComeSeconds);
        play.Tap(panel[Steering == SteeringMode.Tilt ? SteeringChoicePanel.TiltButton : SteeringChoicePanel.TouchButton]);
        play.Tap(panel[SteeringChoicePanel.GoButton]);
    }

    Preferences Store()
    {
        var save = new Preferences();
        FirstRun.WriteDefaults(save);
        if (Choice is { } choice)
        {
            save.Set(Saved.Choice, choice);
            save.Set(Saved.CarId, choice.CarId);
            save.Set(Saved.RacerId, choice.RacerId);
        }
        if (Race.Mode != RaceMode.Training)
        {
            save.Set(Saved.TrainingProgress, Training.Passed);
            save.Set(Saved.Steering, Steering);

            // Today's gift has been taken, or the calendar would open by itself on the way home.
            new GiftCalendar(Claimed: 1, Playthrough.Morning.DayOfYear).Store(save);
            StoreLineUp(save, new Dice(Seed));
        }
        save.Set(Saved.Race, Race);
        Saving?.Invoke(save);
        return save;
    }

    void StoreLineUp(Preferences save, Dice dice)
    {
        LineUp.StartCup(save, dice, Enumerable.Repeat(Track, Race.Mode == RaceMode.Cup ? CupFormat.RacesPerCup : 1));
        if (Race.Mode != RaceMode.Online)
            return;
        save.Set(Saved.LineUpRacers, save.Get(Saved.LineUpRacers)[..LineUp.OnlineRacerCount]);
        var carId = save.Get(Saved.RivalCars).First(car => car != CarCatalogue.CandyCarId);
        save.Set(Saved.RivalCars, [carId, WheelIds.First, 0, 0, 0]);
        save.Set(Saved.Opponent, new("Zippy", FlagId: 1, Lane: dice.Next(LineUp.RivalCount)));
    }
}

namespace Vortello.Game;

/// <summary>
/// The line-up builder: seats the player and the rivals of this race in their cars, and removes the other rivals.
/// </summary>
public sealed class GarageManager : Component
{
    const int TrainingRivalRacerId = 7;
    const int TrainingRivalCarId = 8;

    static readonly Vector3 TrainingStart = new(-3280, 5376, -2470);
    static readonly Vector3 TrainingStartAngles = new(8, 66, 0);

    /// <summary>The missions in which the player doesn't start where the scene put the car.</summary>
    static readonly Dictionary<(int TrackId, MissionType Type), Vector3> MissionStarts = new()
    {
        [(TrackIds.MayaRoad, MissionType.BeatTheRival)] = new(440, 11180, -19200),
        [(TrackIds.MayaRoad, MissionType.NeverLast)] = new(220, 11180, -19020),
        [(TrackIds.CandyWalley, MissionType.BeatTheRival)] = new(3600, 1936, 20960),
    };

    /// <summary>The player's root.</summary>
    public required SceneObject zuRacer { get; init; }

    /// <summary>The roots of the five rivals, by slot.</summary>
    public required IReadOnlyList<SceneObject> rivals { get; init; }

    /// <summary>The training rival's root, on the one track that has it.</summary>
    public required SceneObject? TrainingRival { get; init; }

    public required KartParts Parts { get; init; }

    Preferences Save => World.Preferences;

    /// <summary>False on a track that was opened directly, with no menu to draw the rivals.</summary>
    bool HasLineUp => !Save.IsBlank(Saved.RivalCars);

    public void SetRacer()
    {
        var race = RaceController.raceInfo;
        SetSelectedCar(Save.Get(Saved.Choice));
        switch (race.Mode)
        {
            case RaceMode.Training:
                SetTutorialRival();
                return;
            case RaceMode.Mission:
                RaceForMission(race.MissionType);
                break;
            case RaceMode.Online:
                RaceForOnline();
                break;
            default:
                RaceForCup();
                break;
        }

        Owner.Destroy();
    }

    void RaceForCup()
    {
        SetRivalsCars(LineUp.RivalCount);
        GetFavor();
    }

    void RaceForMission(MissionType type)
    {
        SetRivalsCars(type switch
        {
            MissionType.BeatTheClock or MissionType.Balloons => 0,
            MissionType.BeatTheRival or MissionType.Coins or (>= MissionType.Fruit and <= MissionType.Bananas) => 1,
            _ => LineUp.RivalCount,
        });
        if (type == MissionType.TopThree)
            GetFavor();
    }

    void RaceForOnline() => SetOnlineCars();

    void SetSelectedCar(CommittedChoice choice)
    {
        var racer = Parts.Dress(zuRacer, choice.RacerId, choice.CarId, choice.WheelSet, new zuCasaBalance());
        SetRacerLocal(RaceController.raceInfo, RaceController.pistId);
        zuRacer.Show();
        if (PaintCodes.IsMetallic(choice.PaintCode))
            racer.Send(nameof(ZuCharacterManager.SetMetallic), choice.PaintCode);

        racer.Send(nameof(ZuCharacterManager.SetiLayer));
    }

    void SetRacerLocal(RaceRecord race, int trackId)
    {
        if (race.Mode == RaceMode.Training)
            (zuRacer.Position, zuRacer.LocalAngles) = (TrainingStart, TrainingStartAngles);
        else if (race.Mode == RaceMode.Mission && MissionStarts.TryGetValue((trackId, race.MissionType), out var start))
            zuRacer.Position = start;
    }

    void SetRivalsCars(int count)
    {
        var (chars, carIds, wheelIds) = (GetCharIds(), GetCarIds(), GetMixedArray(count));
        for (var slot = 0; slot < count; slot++)
            Seat(rivals[slot], chars.ElementAtOrDefault(slot), carIds[slot], wheelIds[slot]);
        RemoveEmptyRivals();
    }

    /// <summary>The rivals' racer ids. They are too few if the list was last stored for an online-style race.</summary>
    int[] GetCharIds() =>
    [
        .. (HasLineUp
            ? Save.Get(Saved.LineUpRacers)
            : LineUp.GetCharArray(World.Dice, LineUp.RacerCount, RacerCatalogue.Count, Save.Get(Saved.Choice).RacerId)).Skip(1),
    ];

    /// <summary>The racer id of the online-style opponent.</summary>
    int GetOnCharIds() => Save.Get(Saved.LineUpRacers).ElementAtOrDefault(1);

    int[] GetCarIds() => HasLineUp
        ? Save.Get(Saved.RivalCars)
        : LineUp.GetCarArray(World.Dice, LineUp.RivalCount, CarCatalogue.Count, Save.Get(Saved.Choice).CarId);

    /// <summary>A wheel id for each rival, drawn by chance.</summary>
    int[] GetMixedArray(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => World.Dice.Next(WheelIds.First, WheelIds.Last + 1))];

    void GetFavor()
    {
        foreach (var slot in Save.Get(Saved.FavouredRivals))
            rivals.ElementAtOrDefault(slot - 1)?.Send(nameof(RivalManager.Favor));
    }

    void SetOnlineCars()
    {
        var (slot, car) = (Save.Get(Saved.Opponent).Lane, Save.Get(Saved.RivalCars));
        Seat(rivals[slot], GetOnCharIds(), carId: car[0], wheelId: car[1]);
        RemoveEmptyRivals();
    }

    void SetTutorialRival()
    {
        Seat(TrainingRival!, TrainingRivalRacerId, TrainingRivalCarId, wheelId: 0);
        RemoveEmptyRivals();
    }

    void Seat(SceneObject rival, int racerId, int carId, int wheelId)
    {
        var racer = Parts.Dress(rival, racerId, carId, wheelId, new RivalCasaBalance());
        rival.Show();
        racer.Send(nameof(ZuCharacterManager.SetNormal));
    }

    void RemoveEmptyRivals()
    {
        foreach (var rival in rivals.Where(rival => !rival.IsShown))
            rival.Destroy();
    }
}

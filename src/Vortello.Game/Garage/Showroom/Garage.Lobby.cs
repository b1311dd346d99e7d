/*
 * Stages the lobby's two karts as copies of whatever stands on the turntable. PutOnlineMe has to
 * come before PutOnlineRival, which overwrites the live choice and restages the turntable, or the
 * player's side would show the rival. ClearOnline empties both sides and goes back to the saved
 * choice.
 */
namespace Vortello.Game;

// The showroom lends its models to the lobby of the online-style race.
public sealed partial class Garage
{
    const float PlayerYaw = 140;
    const float OpponentYaw = 230;

    /// <summary>An opponent's racer id and car id are below this.</summary>
    const int OpponentIds = 10;

    const int LastOpponentWheelId = 2;
    const int EggCarId = 6;

    static readonly int[] NoOpponentsCars = [CarCatalogue.CandyCarId, EggCarId, CarCatalogue.NeverSoldId];

    SceneObject VersusStage => Owner[".."][PageNames.VersusStage];

    SceneObject PlayerSide => VersusStage["i"];

    SceneObject OpponentSide => VersusStage["o"];

    public void PutOnlineMe() => CopyKartTo(PlayerSide, PlayerYaw).Wear(LivePaint);

    public void ClearOnlineOp() => Empty(OpponentSide);

    /// <summary>Draws an opponent who differs from the player and from the one before, and makes it the live choice.</summary>
    public void PutOnlineRival()
    {
        var (ownRacer, ownCar) = (Save.Get(Saved.RacerId), Save.Get(Saved.CarId));
        // The live ids still hold the previous draw here, so excluding them keeps a rival from
        // coming up twice running.
        curryCharId = DrawOpponentId([ownRacer, curryCharId]);
        currentCarId = DrawOpponentId([ownCar, currentCarId, .. NoOpponentsCars]);
        currentWheelId = World.Dice.Next(WheelIds.First, LastOpponentWheelId + 1);
        Save.Set(Saved.LineUpRacers, [ownRacer, curryCharId]);
        Save.Set(Saved.RivalCars, [currentCarId, currentWheelId, 0, 0, 0]);

        // The copy is taken from the turntable, so the new ids must be staged first.
        CreateRacer();
        ShowCar();
        CopyKartTo(OpponentSide, OpponentYaw).Car.Send(nameof(ChangeMaterial.ZeroColor));
    }

    public void ClearOnline()
    {
        RemoveRacer();
        LoadChoice();
        Empty(PlayerSide);
        Empty(OpponentSide);
        VersusStage.Hide();
        Owner.Hide();
    }

    static void Empty(SceneObject side)
    {
        foreach (var model in side.Children)
            model.Destroy();
    }

    /// <summary>
    /// Draws from 0 to 9. Excluded ids may repeat or lie outside that range; a car draw excludes
    /// five at most, so at least five remain.
    /// </summary>
    int DrawOpponentId(int[] excluded) => World.Dice.Pick([.. Enumerable.Range(0, OpponentIds).Except(excluded)]);

    StagedKart CopyKartTo(SceneObject side, float yaw)
    {
        Empty(side);
        var (car, wheels) = (Kart.Car.Copy(side), Kart.Wheels.Copy(side));
        // The racer needs no placing here, as it is seated on the copied car's joint afterwards.
        foreach (var copy in side.Children)
            (copy.LocalPosition, copy.LocalYaw) = (Vector3.UnitY, yaw);

        var kart = new StagedKart(car, CopyRacerInto(car), wheels);
        kart.FitWheels();
        return kart;
    }
}

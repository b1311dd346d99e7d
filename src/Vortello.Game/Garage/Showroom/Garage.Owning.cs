namespace Vortello.Game;

// Buying, celebrating, and storing the choice on the way out.
public sealed partial class Garage
{
    /// <summary>Buys the seated racer for coins.</summary>
    public void RacerChosen() => Buy(
        Collection.Racers, curryCharId, RacerCatalogue.ById(curryCharId).Price, ref RaceManager.gems.Coins,
        nameof(SetUps.UpdateCoin));

    /// <summary>Buys the car on the turntable for diamonds.</summary>
    public void CarChosen() => Buy(
        Collection.Cars, currentCarId, currentCarId == CarCatalogue.NeverSoldId ? null : CarCatalogue.ById(currentCarId).Price,
        ref RaceManager.gems.Diamonds, nameof(SetUps.UpdateGems));

    /// <summary>A racer's last card has been collected.</summary>
    public void NewCharOpened()
    {
        Celebrate();
        ninfo.Show();
    }

    /// <summary>A car's last card has been collected.</summary>
    public void NewCarOpened()
    {
        Celebrate();
        Page[GarageNames.CarsTab][GarageNames.News].Show();
    }

    /// <summary>Stores what the player owns of the live choice, and closes the showroom.</summary>
    public void SaveCurries()
    {
        if (Collection.Cars.Owns(Save, currentCarId))
        {
            Save.Set(Saved.CarId, currentCarId);
            Save.Set(Saved.WheelId, currentWheelId);
        }

        if (Collection.Racers.Owns(Save, curryCharId))
            Save.Set(Saved.RacerId, curryCharId);

        LoadChoice();
        Save.Set(Saved.Choice, new(curryCharId, currentCarId, IsCandyCar ? WheelSetInUse(Save) : currentWheelId, LivePaint));
        RemoveRacer();
        Owner.Hide();
    }

    /// <param name="price">Null for what isn't for sale.</param>
    /// <param name="paid">The message on which the currency bar stores the wallet.</param>
    void Buy(Collection collection, int id, int? price, ref int purse, string paid)
    {
        if (collection.Owns(Save, id))
            return;

        if (price is not { } due || purse < due)
        {
            dbox.Show();
            return;
        }

        purse -= due;
        Save.SetEntry(collection.Cards, collection.OrderOf(id), CardCount.Owned);
        Page[SetUps.ObjectName].Send(paid);
        Celebrate();
    }

    void Celebrate()
    {
        Turntable.StartReturn(mayGreet: true);
        Owner.Get<StatePlayer>().Restart(ArchStates.Celebration);
        Owner[ShowroomNames.Confetti].Hide();
        Owner[ShowroomNames.Confetti].Show();
        Greet();
    }
}

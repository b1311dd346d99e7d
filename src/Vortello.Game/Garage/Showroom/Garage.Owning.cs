namespace Vortello.Game;

// Buying, celebrating, and storing the choice on the way out.
public sealed partial class Garage
{
    /// <summary>Buys the seated racer for coins.</summary>
    public void RacerChosen()
    {
        var left = RaceManager.gems with { Coins = RaceManager.gems.Coins - RacerCatalogue.ById(curryCharId).Price };
        Buy(Collection.Racers, curryCharId, left, nameof(SetUps.UpdateCoin));
    }

    /// <summary>Buys the car on the turntable for diamonds.</summary>
    public void CarChosen()
    {
        Wallet? left = CarCatalogue.PriceOf(currentCarId) is { } price
            ? RaceManager.gems with { Diamonds = RaceManager.gems.Diamonds - price }
            : null;
        Buy(Collection.Cars, currentCarId, left, nameof(SetUps.UpdateGems));
    }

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

    /// <param name="left">What the wallet would hold afterwards; null for what isn't for sale.</param>
    /// <param name="paid">The message on which the currency bar stores the wallet.</param>
    void Buy(Collection collection, int id, Wallet? left, string paid)
    {
        if (collection.Owns(Save, id))
            return;

        if (left is not { Coins: >= 0, Diamonds: >= 0 } wallet)
        {
            dbox.Show();
            return;
        }

        RaceManager.gems = wallet;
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

/*
 * Brings the menu to a given state and waits for it to settle before the picture. Some shots reach
 * their state by tapping as a player would, others by writing a save beforehand, and others by
 * setting the page's state directly once the menu is open. Veteran is the shared rich save, and
 * its long waits choose which moment of the home screen is seen.
 */
namespace Vortello.Workshop;

/// <summary>The home screen, its boxes and the prize page.</summary>
sealed class HomeShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", () => MenuPlay.AtHome()),
        new("home-veteran", () => Veteran(seconds: 25)),
        new("home-racer-offer", () => Veteran(seconds: 49, save =>
        {
            save.Set(Saved.RacerCards, Saved.RacerCards.Unwritten);
            save.Set(Saved.Choice, new(RacerId: 10, CarId: 7, WheelId: 2, PaintCodes.Factory));
        })),
        new("home-step-gift", () => MenuPlay.AtHome().TapCode("steps", thenWait: 0.4f)),
        new("home-options", () => MenuPlay.AtHome().TapCode("gear")),
        new("prize-diamonds", GiftVideo),
        new("prize-coins", CoinPrize),
        new("dialog-connection", () => MenuPlay.AtHome(setup: Setups.Offline).TapCode(MenuCode.Online)),
        new("dialog-coins", () => Dialog(PageNumber.GarageRacers)),
        new("dialog-diamonds", () => Dialog(PageNumber.GarageCars)),
        new("dialog-off", () => Dialog(PageNumber.GarageCars, carId: CarCatalogue.NeverSoldId)),
        new("dialog-paint", () => Dialog(PageNumber.Paint)),
        new("dialog-race", RaceWarning),
    ];

    static Playthrough Veteran(float seconds, Action<Preferences>? change = null)
    {
        var play = MenuPlay.AtHome(save =>
        {
            save.Set(Saved.Choice, new(RacerId: 7, CarId: 5, WheelId: 3, PaintCodes.FirstMetallic));
            save.Set(Saved.Wallet, new() { Coins = 1_234_500, Diamonds = 860 });
            // The list is sized from the catalogue, so a car added there is owned here too.
            save.Set(Saved.CarCards, [.. Enumerable.Repeat(CardCount.Owned, CarCatalogue.Count)]);
            save.Set(Saved.RacerCards, [.. Enumerable.Repeat(CardCount.Owned, RacerCatalogue.Count)]);
            save.Set(Saved.SevenStepGift, [1, 1, 1, 1, 0, 0, 0, 1]);
            save.Set(Saved.EggOrPackOffer, 1);
            // The caller's change runs last, so what it writes replaces the values above: the
            // racer offer shot puts the racer cards back to their unwritten state this way.
            change?.Invoke(save);
        });
        return play.Wait(seconds);
    }

    static Playthrough GiftVideo() => MenuPlay.AtHome().TapCode(MenuCode.GiftVideo).WatchAdvert().Wait(3);

    static Playthrough CoinPrize()
    {
        var play = MenuPlay.AtHome();
        // The prize is handed straight to the manager, so the picture needs no play that would
        // earn it.
        play.The<MainUiManager>().SetDailyGift(new(GiftKind.Coins, 2500));
        return play.Wait(3);
    }

    static Playthrough RaceWarning()
    {
        var play = RaceSetup.Online(TrackIds.MayaRoad).Start();
        play.The<RaceController>().OpenCalling();
        return play.Wait(MenuPlay.SecondsToSettle);
    }

    static Playthrough Dialog(PageNumber over, int? carId = null)
    {
        var play = MenuPlay.AtHome();
        if (carId is { } car)
            Garage.currentCarId = car;
        // The dialog shots differ in this page number and the car, so both are set before the
        // dialog is shown. They are set after the menu has opened, and a null car id leaves the
        // current car alone.
        MainUiManager.uiType = over;
        play.Page(PageNames.Dialog).Show();
        return play.Wait(MenuPlay.SecondsToSettle);
    }
}

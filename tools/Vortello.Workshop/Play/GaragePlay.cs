namespace Vortello.Workshop;

/// <summary>Plays the garage by taps, for tests and shots: <c>GaragePlay.Open().TapCars().TapCar(3).TapBuy()</c>.</summary>
public static class GaragePlay
{
    /// <summary>Enough for anything on sale.</summary>
    public static readonly Wallet Fortune = new() { Coins = 500_000, Diamonds = 20_000 };

    /// <summary>Goes from the home screen to the garage.</summary>
    public static Playthrough Open(Wallet wallet = default, Action<Preferences>? prepare = null) => MenuPlay.AtHome(save =>
    {
        save.Set(Saved.Wallet, wallet);
        prepare?.Invoke(save);
    }).TapCode(MenuCode.Garage);

    /// <summary>Something on the garage's page: "ui22/sack".</summary>
    public static SceneObject InGarage(this Playthrough play, string path) => play.Page(PageNames.Garage)[path];

    public static Playthrough TapCars(this Playthrough play) => play.TapCode("cars");

    public static Playthrough TapRacers(this Playthrough play) => play.TapCode("racers");

    public static Playthrough TapBuy(this Playthrough play, float thenWait = MenuPlay.SecondsToSettle) =>
        play.TapCode("buy", thenWait);

    public static Playthrough TapCar(this Playthrough play, int carId) =>
        play.TapAndWait(play.The<CarAndWheels>().items[CarCatalogue.OrderOf(carId)]);

    /// <summary>Scrolls the list until the racer is in view, and taps it.</summary>
    public static Playthrough TapRacer(this Playthrough play, int racerId)
    {
        var button = play.The<RacersAndCars>().racers[RacerCatalogue.OrderOf(racerId)];
        var view = button["../.."];
        for (var press = 0; press < 2 && !play.Touchables().Contains(button); press++)
            play.TapArrow(right: button.Position.X > view.Position.X);

        return play.TapAndWait(button);
    }

    public static Playthrough TapArrow(this Playthrough play, bool right) =>
        play.TapAndWait(play.InGarage(GarageNames.Footer)[right ? 1 : 0]);

    public static Playthrough TapWheels(this Playthrough play, int wheelId) =>
        play.TapAndWait(play.InGarage("ui22/wheels")[(int)GarageCode.FirstWheelSet + wheelId - WheelIds.First]);

    /// <summary>Taps the swatch of a paint code, having opened the palette if need be.</summary>
    public static Playthrough TapPaint(this Playthrough play, int code)
    {
        if (MainUiManager.uiType != PageNumber.Paint)
            play.TapCode(GarageCode.Paint);

        return play.TapAndWait(play.InGarage("ui22/palette/tray/grid")[Swatch.All.Single(swatch => swatch.Code == code).Item]);
    }

    static Playthrough TapAndWait(this Playthrough play, SceneObject button) => play.Tap(button).Wait(MenuPlay.SecondsToSettle);
}

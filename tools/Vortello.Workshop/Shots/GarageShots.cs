/*
 * Opens the garage or the car setup scene and taps through to the page to be pictured. Most chains
 * begin at Collector, whose save holds coins, diamonds and part-filled cards, and each tap acts on
 * the page that the tap before it left, so their order matters. InEveryCar takes no such path: it
 * builds a sheet of models on a bare stage with the showroom's own seating rules.
 */
namespace Vortello.Workshop;

/// <summary>Each page of the garage, and the racers whom the showroom scales or lifts the most.</summary>
sealed class GarageShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        new("garage-racers", () => GaragePlay.Open()),
        new("garage-racer-locked", () => Collector().TapRacer(9)),
        new("garage-racer-video", () => Collector().TapRacer(1)),
        new("garage-racer-bought", () => Collector().TapRacer(4).TapBuy(thenWait: 0.8f)),
        new("garage-cars", () => Collector().TapCars().TapCar(5).TapWheels(3)),
        new("garage-candy", () => Collector().TapRacer(0).TapCars().TapCar(CarCatalogue.CandyCarId).TapWheels(2)),
        new("garage-monster", () => Collector().TapCars().TapCar(CarCatalogue.NeverSoldId)),
        new("garage-tallest", () => Collector().TapRacer(9).TapCars().TapCar(6).TapWheels(2).TapRacers()),
        new("garage-baby", () => Collector().TapCars().TapCar(8).TapWheels(4).TapRacers().TapRacer(6)),
        new("garage-car-collected", () =>
            GaragePlay.Open(prepare: save => save.SetEntry(Saved.CarCards, 9, CardCount.JustCompleted))),
        new("garage-paint", () => Collector().TapCars().TapPaint(111)),
        new("garage-metal", () => Collector().TapCars().TapCar(3).TapPaint(PaintCodes.FirstMetallic)),
        new("garage-ring", () =>
            CarSetup().TapCode(MenuCode.BackFromCarSetup).TapCode(MenuCode.Garage).TapCars().TapCode("ring")),
        .. new[] { 1, 2, 5, 6, 9 }.Select(racerId => new Shot($"garage-seats-{racerId}", () => InEveryCar(racerId))),
        new("car-setup", () => CarSetup().TapCode(SetupCode.Parts)),
        new("car-setup-paint", () => CarSetup().TapCode(SetupCode.Parts).TapCode(SetupCode.EnterPaint).TapCode(341)),
    ];

    /// <summary>A racer in every car as the showroom seats it.</summary>
    static Playthrough InEveryCar(int racerId)
    {
        var play = Playthrough.OnStage();
        var sheet = new ModelSheet(play.Scene, columns: 5, rows: 2, cellWidth: 112);
        play.Scene.Add("closeUp").Add(new CloseUp());
        // Cars in which the showroom shows no racer are dropped before a cell is asked for, so
        // they leave no gap in the sheet.
        foreach (var car in CarCatalogue.InListOrder.Where(car => ShowroomFit.ShowsRacer(car.Id)))
        {
            var joint = new CarModel(KartModels.Add(sheet.Next(yaw: 118, car.Name), car.Id)[RigNames.Model]).Joint;
            var racer = RacerModels.AddForShowroom(joint, racerId).Scaled(ShowroomFit.RacerScale(racerId));
            Seats.ZuSetPosOnJoint(racer, joint, car.Id);
            racer.Show();
            // The perch is added to the position that the seating has just given, so this must
            // stay after ZuSetPosOnJoint.
            racer.LocalPosition += ShowroomFit.Perch(racerId);
        }

        return play.Step();
    }

    static Playthrough CarSetup() => Playthrough.Open("car-setup");

    /// <summary>
    /// Every shot that starts here shares these amounts, so changing one card count or the coins
    /// can change which buttons and prices many pictures show.
    /// </summary>
    static Playthrough Collector() => GaragePlay.Open(new() { Coins = 64_500, Diamonds = 320 }, save =>
    {
        save.Set(Saved.CarCards, [50, 50, 31, 12, 50, 44, 8, 20, 3, 0, 0]);
        save.Set(Saved.RacerCards, [50, 50, 6, 50, 22, 9, 14, 40, 31, 0, 2]);
    });
}

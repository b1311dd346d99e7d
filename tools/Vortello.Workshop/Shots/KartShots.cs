/*
 * Lays cars and drivers out for comparison, mostly on a ModelSheet whose cells are filled in the
 * order in which Next is called. The loops therefore decide the layout, and their counts have to
 * suit the columns and rows given to the sheet. Shots that need no more than a built scene take a
 * Scene, while those that send messages or play poses open a playthrough, so that they can step or
 * wait before the picture.
 */
namespace Vortello.Workshop;

/// <summary>The cars, their wheels and paints, and the racers' poses.</summary>
sealed class KartShots : IShotGroup
{
    const float FromTheFront = 140;
    const float FromBehind = 28;
    const int Racer = RacerCatalogue.FirstRacerId;

    static readonly string[] Poses =
    [
        RacerStates.Idle, RacerStates.Greet, RacerStates.Cheer, RacerStates.Sulk, RacerStates.Crash, RacerStates.LeanRight,
    ];

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfStage("cars", Cars),
        Shot.OfStage("cars-chased", CarsChased),
        Shot.OfStage("car-pictures", CarPictures),
        Shot.OfStage("car-wheels", Wheels),
        new("car-paints", Paintwork),
        new("racer-poses", RacerPoses),
    ];

    /// <summary>
    /// A car is driven by the racer with the same id, except the car that is never sold, which
    /// stays empty.
    /// </summary>
    static int? RacerFor(int carId) => carId == CarCatalogue.NeverSoldId ? null : carId;

    static void Cars(Scene scene)
    {
        var sheet = new ModelSheet(scene, columns: 6, rows: 4, cellWidth: 132);
        foreach (var car in CarCatalogue.InListOrder)
        {
            // Each car takes two cells, and a span of two centres its name beneath the pair. Six
            // columns hold three pairs, so an odd number of columns would split a pair over two
            // rows.
            KartModels.Add(sheet.Next(FromTheFront, car.Name, span: 2), car.Id, RacerFor(car.Id));
            KartModels.Add(sheet.Next(FromBehind), car.Id, RacerFor(car.Id));
        }
    }

    static void CarsChased(Scene scene)
    {
        var sheet = new ModelSheet(scene, columns: 6, rows: 2, cellWidth: 76);
        foreach (var car in CarCatalogue.InListOrder)
            KartModels.Add(sheet.Next(yaw: 0, car.Name), car.Id, RacerFor(car.Id));
    }

    static void CarPictures(Scene scene)
    {
        scene.Add("sky").Add(new Sky());
        scene.Add("camera").Add(new Camera());
        var page = Canvas.AddTo(scene, "pictures");
        // Pictures run four to a row: number 5 falls in column 1 of row 1, at x = 480 - 720 = -240
        // and y = 360 - 360 = 0.
        foreach (var (i, picture) in KartPictures.Cars.Append(KartPictures.Portraits[Racer]).Index())
            page.Add(picture.Name, new(i % 4 * 480 - 720, 360 - i / 4 * 360, 0)).Add(new Image(picture));
    }

    static void Wheels(Scene scene)
    {
        var sheet = new ModelSheet(scene, columns: 4, rows: 2, cellWidth: 120);
        foreach (var carId in (int[])[CarCatalogue.FirstCarId, CarCatalogue.CandyCarId])
        {
            for (var wheelId = WheelIds.First; wheelId <= WheelIds.Last; wheelId++)
                KartModels.Add(sheet.Next(125), carId, wheelId: wheelId);
        }
    }

    static Playthrough Paintwork()
    {
        // Four metallic codes and 24 from the palette make 28, which just fills the sheet of seven
        // by four below.
        int[] codes = [.. Enumerable.Range(PaintCodes.FirstMetallic, 4), .. Enumerable.Range(PaintCodes.FirstOfPalette, 24)];
        var cars = CarCatalogue.InListOrder.Where(car => car.Paintable).ToList();
        var play = Playthrough.OnStage();
        var sheet = new ModelSheet(play.Scene, columns: 7, rows: 4, cellWidth: 118);
        foreach (var (i, code) in codes.Index())
        {
            // The index wraps round the paintable cars, so there may be fewer cars than codes.
            var kart = KartModels.Add(sheet.Next(FromTheFront, $"{code}"), cars[i % cars.Count].Id, Racer);
            kart["icar"].Send(nameof(ChangeMaterial.PaintWithId), code);
            // A metallic code goes to the driver as well as the car; other codes leave the
            // driver's look as it is.
            if (PaintCodes.IsMetallic(code))
                KartModels.DriverOf(kart).Send(nameof(ZuCharacterManager.SetMetallic), code);
        }

        return play.Step();
    }

    static Playthrough RacerPoses()
    {
        var play = Playthrough.OnStage();
        var sheet = new ModelSheet(play.Scene, columns: Poses.Length, rows: 2, cellWidth: 76);
        // There are as many columns as poses, so each yaw fills one row and the same pose stands
        // above itself seen from the other side.
        foreach (var yaw in (float[])[168, 0])
        {
            foreach (var pose in Poses)
                KartModels.DriverOf(KartModels.Add(sheet.Next(yaw, pose), CarCatalogue.FirstCarId, Racer)).Play(pose);
        }

        return play.Wait(0.55f);
    }
}

/*
 * Pictures the whole racer catalogue in its list order, so a new racer joins each sheet without a
 * change here, as long as the rows and columns have room. Sheet is the common path: it adds every
 * model, applies an optional pose and then lets time pass. Portraits and Seats build plain scenes
 * instead, and OnTheRoad drives a real race to show one racer from the race camera.
 */
namespace Vortello.Workshop;

/// <summary>The whole cast: from both sides, in every mood and finish, as portraits, and in every car.</summary>
sealed class RacerShots : IShotGroup
{
    const float FromTheFront = 162;

    static IEnumerable<RacerListing> Cast => RacerCatalogue.InListOrder;

    /// <summary>
    /// For the metallic sheet, 1 + id % 4 spreads the values 1 to 4 over the cast: racer 6 gets 3.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Sheet("racers", FromTheFront),
        Sheet("racers-behind", yaw: 0),
        Sheet("racers-cheering", FromTheFront, (racer, _) => racer.Play(RacerStates.Cheer)),
        Sheet("racers-sulking", FromTheFront, (racer, _) => racer.Play(RacerStates.Sulk)),
        Sheet("racers-crashing", FromTheFront, (racer, _) => racer.Play(RacerStates.Crash)),
        Sheet("racers-blinking", FromTheFront, (racer, _) => racer.Send(nameof(ZuCharacterManager.ZuOpenEyes))),
        Sheet("racers-metallic", FromTheFront, (racer, id) => racer.Send(nameof(ZuCharacterManager.SetMetallic), 1 + id % 4)),
        new("racers-on-the-road", OnTheRoad),
        Shot.OfStage("racer-portraits", Portraits),
        .. CarCatalogue.InListOrder.Select(car => Shot.OfStage($"seats-{car.Id}", scene => Seats(scene, car.Id))),
    ];

    static Shot Sheet(string name, float yaw, Action<SceneObject, int>? pose = null) => new(name, () =>
    {
        var play = Playthrough.OnStage();
        var sheet = new ModelSheet(play.Scene, columns: 4, rows: 3, cellWidth: 108);
        play.Scene.Add("closeUp").Add(new CloseUp());
        foreach (var racer in Cast)
        {
            var place = sheet.Next(yaw, racer.Name).Add("hips", new(0, -10, 0));
            var model = RacerModels.Add(place, racer.Id);
            // A pose needs the finished model, so it comes after the model is added; without one
            // the racer is left as it was built. The wait after the loop lets all poses run for
            // the same time.
            pose?.Invoke(model, racer.Id);
        }

        return play.Wait(0.65f);
    });

    static Playthrough OnTheRoad()
    {
        var choice = new CommittedChoice(RacerCatalogue.IdAt(2), CarCatalogue.FirstCarId, WheelIds.First, PaintCodes.Factory);
        // Only the choice is replaced; the rest of the cup's setup stays as it is.
        return new RaceRun(RaceSetup.Cup(TrackIds.MayaRoad) with { Choice = choice }).Drive(0.8f).Play;
    }

    /// <summary>Each portrait large, and as small as the progress line shows it.</summary>
    static void Portraits(Scene scene)
    {
        scene.Add("sky").Add(new Sky());
        scene.Add("camera").Add(new Camera());
        var page = Canvas.AddTo(scene, "portraits");
        foreach (var (i, picture) in KartPictures.Portraits.Index())
        {
            // Four to a row: portrait 6 falls in column 2 of row 1, at x = 960 - 780 = 180 and y =
            // 0.
            var cell = page.Add(picture.Name, new(i % 4 * 480 - 780, 360 - i / 4 * 360, 0));
            cell.Add(new Image(picture));
            var small = cell.Add("small", new(200, 0, 0));
            small.Add(new Image(picture));
            small.LocalScale = new(0.375f);
        }
    }

    static void Seats(Scene scene, int carId)
    {
        var sheet = new ModelSheet(scene, columns: 6, rows: 4, cellWidth: 134);
        foreach (var racer in Cast)
        {
            // Two views per racer fill two neighbouring cells, so the six columns show three
            // racers a row and the four rows hold twelve in all.
            foreach (var yaw in (float[])[125, 12])
                KartModels.Add(sheet.Next(yaw), carId, racer.Id).LocalPosition = new(0, -12, 0);
        }
    }
}

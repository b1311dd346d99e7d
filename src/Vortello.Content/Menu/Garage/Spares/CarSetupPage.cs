/*
 * Lays out the car setup page and wires its buttons to codes. Fill builds four panels, of which
 * only the overview starts visible, and then adds the Ui3ItemManager that gets the car buttons,
 * the showroom's stage and its camera. Nearly all buttons report a SetupCode to the page itself;
 * the back button reports to the page's parent, and the arrow calls the Garage directly.
 */
using static Vortello.Game.Ui3ItemManager;

namespace Vortello.Content;

/// <summary>The car setup page: plain rows of cars, wheels and colours.</summary>
static class CarSetupPage
{
    const float FootY = -460;

    public static void Fill(SceneObject page, SceneObject showroom)
    {
        page.AddBackButton().Reports(page[".."], MenuCode.BackFromCarSetup.Text());
        page.AddPageTitle("CAR SETUP", Tone.Purple);
        AddPanel(page, Overview).AddButton("parts", "Tune it!", Tone.Go, 0, FootY, 520, 160, Icons.Gear).Shines()
            .Reports(page, SetupCode.Parts.Text());
        var cars = AddCars(page);
        AddWheels(page);
        AddColours(page);
        page[Wheels].AddArrowButton("next", side: 1, 440, 0).Calls(() => showroom.Send(nameof(Garage.ZUChangeCar)));
        // Runs each time the wheels panel is shown, not just once.
        page[Wheels].Add(new WhenShown(() => showroom.Send(nameof(Garage.TurnOff))));

        // Here showroom is the turning stage, so the camera is found through its parent.
        page.Add(new Ui3ItemManager { items = cars, racerPanel = showroom, spotcam = showroom[".."][ShowroomNames.Camera] });
        // Car buttons turn one after another, 0.05 seconds apart from 0.3 on. The clip's one
        // second has room for indexes up to 14.
        var turnInTurn = new Clip(1);
        foreach (var index in Enumerable.Range(0, cars.Length))
            turnInTurn.Send(0.3f + index * 0.05f, nameof(ItemList.TurnItem), index);

        page.WithState(PageStates.Closing, Clip.Still.Send(0, nameof(ItemList.AllGo)))
            .WithState(PageStates.Opening, turnInTurn.Send(0, nameof(ItemList.AllCome)));
    }

    /// <summary>
    /// The panel fades like others, but its opening state is then set to come from below and settle
    /// into rest.
    /// </summary>
    static SceneObject AddPanel(SceneObject page, string name) =>
        page.AddGroup(name).Travels(Way.Fade).WithState(Opening, WidgetClips.Come(Way.FromBelow), then: WidgetStates.Rest);

    static SceneObject[] AddCars(SceneObject page)
    {
        var row = AddPanel(page, Cars).Hidden().AddGroup("row", 0, FootY);
        foreach (var (carId, picture) in KartPictures.Cars.Index())
        {
            // Cars up to TenthCar have consecutive codes, and any later car gets LastCar. Two cars
            // past the tenth would share both code and button name.
            var code = SetupCode.FirstCar + carId <= SetupCode.TenthCar ? SetupCode.FirstCar + carId : SetupCode.LastCar;
            var button = row.AddCardButton(code.Text(), Tone.Plain, 0, 0, 174, 160).Reports(page).Pops()
                .WithState(ItemList.FadesIn, WidgetClips.Come(Way.Fade), then: WidgetStates.Rest)
                .WithState(ItemList.GoesRight, WidgetClips.Go(Way.FromRight))
                .WithState(ItemList.Turns, WidgetClips.Bump(1.15f), then: WidgetStates.Rest)
                .Vanishes(ItemList.StartsUnseen, ItemList.Unseen);
            button[Buttons.Face].AddIcon("imge", picture, 0, 8, 176);
        }

        // The buttons are made at 0, 0 and spread out here, once all exist. Their order gives the
        // indexes that TurnItem is sent.
        return [.. row.InRow(182).Children];
    }

    static void AddWheels(SceneObject page)
    {
        var panel = AddPanel(page, Wheels).Hidden();
        var grid = panel.AddGroup("grid", 780, 150);
        foreach (var (place, picture) in GarageSheets.Wheels.Index())
        {
            // A button's name is also its code, counted on from FirstWheelSet, so the pictures
            // must keep the order of the codes.
            grid.AddCardButton((SetupCode.FirstWheelSet + place).Text(), Tone.Cream, 0, 0, 200, 200).Reports(page)[Buttons.Face]
                .AddIcon("imge", picture, 0, 8, 160);
        }

        grid.InGrid(columns: 2, across: 210, down: 210);
        panel.AddButton("paint", "PAINT", Tone.Purple, 780, -150, 410, 140, Pictures.Get("home/paint"))
            .Reports(page, SetupCode.EnterPaint.Text());
        panel.AddRoundButton("done", Icons.Tick, Tone.Go, 920, PageFittings.TopRow).Reports(page, SetupCode.Overview.Text());
    }

    static void AddColours(SceneObject page)
    {
        var panel = AddPanel(page, Colours).Hidden();
        var row = panel.AddCard("tray", Tone.Cream, -90, FootY, 1300, 210).AddGroup("row", 0, 6);
        foreach (var (place, swatch) in Swatches.Index())
        {
            // Codes follow the order of Swatches in the same way.
            var code = SetupCode.FirstColour + place;
            row.AddPictureButton(code.Text(), PalettePage.DropOf(swatch), 0, 0, 115, 160).Reports(page);
        }

        // At this pitch the 1300-wide tray holds eight drops: 7 * 152 + 115 = 1179, while nine
        // would need 1331.
        row.InRow(152);
        panel.AddRoundButton("done", Icons.Tick, Tone.Go, 680, FootY, 170).Reports(page, SetupCode.LeavePaint.Text());
    }
}

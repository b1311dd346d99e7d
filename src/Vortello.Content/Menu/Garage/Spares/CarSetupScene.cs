namespace Vortello.Content;

/// <summary>The menu with two pages that the game does not lead to: the car setup page and the ring of colours.</summary>
static class CarSetupScene
{
    public const string Name = "car-setup";

    public static void Build(Scene scene)
    {
        var menu = MenuScene.Build(scene, new RaceManager { SendsToTraining = false });
        var showroom = menu.Showroom[ShowroomNames.Stage];
        CarSetupPage.Fill(menu.Router[PageNames.CarSetup], showroom);
        RingPage.Add(menu.Router[PageNames.Garage], showroom);
        menu.Router.AddGroup("opener").Animate(Clip.Still.SendTo("..", 0, nameof(MainUiManager.OpenUi3)));
    }
}

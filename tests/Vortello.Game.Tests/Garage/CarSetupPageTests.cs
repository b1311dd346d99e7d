/*
 * Checks the car setup page in two ways: by taps that change the kart and end in the saved choice,
 * and by codes given straight to Ui3ItemManager, whose panels are then compared. Both tests open
 * the "car-setup" scene directly. The chosen car and the current page are read from static fields
 * of Garage and MainUiManager.
 */
namespace Vortello.Game.Tests;

public sealed class CarSetupPageTests
{
    [Fact]
    public void The_car_setup_page_changes_the_kart_and_stores_only_what_is_owned()
    {
        // The last car is looked at first and then exchanged for the first one, so its id 10 must
        // not appear in the choice that is stored at the end.
        var play = Playthrough.Open("car-setup").TapCode(SetupCode.Parts).TapCode(SetupCode.LastCar);
        Assert.Equal(10, Garage.currentCarId);
        play.TapCode(SetupCode.FirstCar + CarCatalogue.FirstCarId).TapCode(SetupCode.LastWheelSet).TapCode(SetupCode.EnterPaint);
        Assert.Equal((PageNumber.CarSetupDetail, 260), (MainUiManager.uiType, play.The<Garage>().Owner.LocalYaw));

        // The first press of the back key leaves the detail view and the second has to stay within
        // the car setup page.
        play.TapCode(SetupCode.FirstColour).PressBack().PressBack();
        Assert.Equal(PageNumber.CarSetup, MainUiManager.uiType);

        Assert.True(play.TapCode(MenuCode.BackFromCarSetup).The<MainUiManager>().HomeIsInFront);
        Assert.Equal(new(RacerCatalogue.FirstRacerId, CarCatalogue.FirstCarId, 4, 110), play.Save.Get(Saved.Choice));
    }

    /// <summary>
    /// Codes are sent one after another and add up: after "31 324" one panel is shown, and a
    /// further 30 brings the overview back beside it. The expected names follow the order of the
    /// panels array, not that of the codes.
    /// </summary>
    [Theory]
    [InlineData("31 324", "ui34")]
    [InlineData("31 324 30", "ui30 ui34")]
    [InlineData("3249", "ui30 ui31 ui32")]
    [InlineData("31 30 325 3111", "ui30")]
    public void A_code_of_the_car_setup_page_shows_and_hides_only_the_panels_that_it_concerns(string codes, string shown)
    {
        var page = Playthrough.Open("car-setup").The<Ui3ItemManager>();
        foreach (var code in codes.Split(' '))
            page.SetActivite(code);

        string[] panels = [Ui3ItemManager.Overview, Ui3ItemManager.Cars, Ui3ItemManager.Wheels, Ui3ItemManager.Colours];
        Assert.Equal(shown.Split(' '), panels.Where(panel => page.Owner[panel].IsShown));
    }
}

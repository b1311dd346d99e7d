/*
 * Checks the words, buttons and exits of the two message boxes: the menu's dialog and the warning
 * shown over a race. The dialog takes its caption from static state, the page in
 * MainUiManager.uiType and the car in Garage.currentCarId, so that test sets both before showing
 * it. The warning is opened by the RaceController of a running online race.
 */
namespace Vortello.Game.Tests;

public class MessageBoxTests
{
    /// <summary>
    /// At the same car id the racers' page speaks of coins and the cars' page of gems, while the
    /// car that is never sold gets "OFF". A notice has one button and the question about the colour
    /// has two.
    /// </summary>
    [Theory]
    [InlineData(PageNumber.GarageRacers, 3, "box/cap", "NOT ENOUGH COIN!", 1)]
    [InlineData(PageNumber.GarageCars, 3, "box/cap", "NOT ENOUGH GEM!", 1)]
    [InlineData(PageNumber.GarageCars, CarCatalogue.NeverSoldId, "box/cap", "OFF", 1)]
    [InlineData(PageNumber.Paint, 3, "all/box/upim/cap", "SAVE COLOR ?", 2)]
    public void The_dialog_speaks_of_the_page_behind_it(PageNumber page, int carId, string path, string caption, int buttons)
    {
        var play = MenuPlay.AtHome();
        (MainUiManager.uiType, Garage.currentCarId) = (page, carId);
        play.Page(PageNames.Dialog).Show();
        play.Wait(1);

        Assert.True(play.Page($"dialog/{path}").IsActive);
        Assert.Equal(caption, play.Page($"dialog/{path}").Get<Label>().Text);
        Assert.Equal(buttons, play.Touchables().Count(touched => touched.Find<PageButton>() is not null));
        Assert.Empty(play.TapCode(1).OpenPages());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_races_warning_leads_only_to_the_home_screen(bool byKey)
    {
        var play = RaceSetup.Online(TrackIds.MayaRoad).Start();
        play.The<RaceController>().OpenCalling();
        Assert.Equal("YOU LOST!", play.The<WarningBox>().Owner["box/cap"].Get<Label>().Text);

        play.Wait(0.5f);
        if (byKey)
            play.PressBack();
        else
            play.TapCode(1);
        Assert.True(play.IsAtHome());
        // Leaving through the warning must also clear the stored race, whether by the key or by
        // the button.
        Assert.Equal(default, play.Save.Get(Saved.Race));
    }
}

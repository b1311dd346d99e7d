/*
 * Checks how the menu moves between pages: which one a button, a code or a stored end state opens,
 * what the back key closes, and in what order pages leave and enter. Tests tap buttons or hand
 * codes straight to MainUiManager.SetActivite, then compare OpenPages with what is expected, where
 * an empty list means that no page lies over the home screen. Saved.EndState and
 * Saved.WaitingPrize decide what comes up at the start, so the tests about them prepare the save
 * first. Short waits catch a page on its way out, long ones let it settle.
 */
namespace Vortello.Game.Tests;

public class RouterTests
{
    [Fact]
    public void The_home_screen_is_built_in_three_steps()
    {
        // Built without MenuPlay.AtHome, so that the first frames can be watched.
        var play = new Playthrough(GameContent.Setup with { Preferences = Saves.PastTraining() });
        int Parts() => PageNames.Home.Count(part => play.Page(part).IsShown);

        List<int> seen = [];
        for (var look = 0; look < 3; look++)
        {
            // The looks fall after 3, 9 and 15 frames, and one more part of the home screen must
            // be there at each.
            play.Step(look == 0 ? 3 : 6);
            seen.Add(Parts());
        }

        Assert.Equal([1, 2, 3], seen);
        Assert.True(play.IsAtHome());
    }

    [Theory]
    [InlineData(MenuCode.Cups, PageNames.Cups)]
    [InlineData(MenuCode.Missions, PageNames.Missions)]
    [InlineData(MenuCode.Garage, PageNames.Garage)]
    [InlineData(MenuCode.Online, PageNames.Flags)]
    [InlineData(MenuCode.Calendar, PageNames.Calendar)]
    [InlineData(MenuCode.Shop, PageNames.Shop)]
    public void Each_home_button_opens_its_page_and_the_back_key_leads_home(MenuCode button, string page)
    {
        var play = MenuPlay.AtHome().TapCode(button, thenWait: 0);
        play.WaitUntil(() => play.OpenPages().Length > 0, seconds: 1);
        Assert.Equal([page], play.OpenPages());
        // The calendar lies over the home items and leaves them shown; the other pages here hide
        // them.
        Assert.Equal(page == PageNames.Calendar, play.Page(PageNames.HomeItems).IsShown);

        play.Wait(1);
        Assert.True(play.PressBack(thenWait: 2).IsAtHome());
        Assert.Equal(PageNumber.Home, MainUiManager.uiType);
    }

    [Fact]
    public void The_plus_on_the_wallet_opens_the_shop()
    {
        var play = MenuPlay.AtHome().TapCode("more", thenWait: 0);
        Assert.Equal([PageNames.Shop], play.OpenPages());
        Assert.False(play.Page(PageNames.HomeItems).IsShown);
    }

    [Theory]
    [InlineData(MenuCode.Cups, MenuCode.FirstChooserClass, PageNames.CupChooser, 10)]
    [InlineData(MenuCode.Cups, MenuCode.ThirdChooserClass, PageNames.CupChooser, 12)]
    [InlineData(MenuCode.Cups, MenuCode.CupsToGarage, PageNames.Garage, 0)]
    [InlineData(MenuCode.Garage, MenuCode.CloseGarage, null, 0)]
    public void A_page_that_is_told_to_leave_plays_out_before_the_next_one_opens(
        MenuCode button, MenuCode code, string? next, int engineClass)
    {
        var play = MenuPlay.AtHome().TapCode(button);
        var leaving = play.OpenPages();
        play.The<MainUiManager>().SetActivite(code.Text());
        // Five frames after the order the old page must still be the one that is open, as its exit
        // is playing. After a full second the next page has taken its place, or none where the
        // code merely closes.
        play.Step(5);
        Assert.Equal(leaving, play.OpenPages());

        play.Wait(1);
        Assert.Equal(next is null ? [] : [next], play.OpenPages());
        // The chooser codes also set the engine class of the coming race, 10 for the first and 12
        // for the third. The other codes here leave it at 0.
        Assert.Equal(engineClass, RaceManager.raceData.EngineClass);
        Assert.Equal(next == PageNames.Garage, play.The<MainUiManager>().garage.IsShown);
        Assert.True(play.BackToHome().IsAtHome());
    }

    /// <summary>
    /// Unknown numbers and text that is no number at all must be taken without an error. Code 13
    /// opens nothing either, but it does put the home items away.
    /// </summary>
    [Theory]
    [InlineData("5", false)]
    [InlineData("13", true)]
    [InlineData("14", false)]
    [InlineData("4040", false)]
    [InlineData("shop", false)]
    public void A_code_that_names_no_page_opens_none(string code, bool closesItems)
    {
        var play = MenuPlay.AtHome();
        play.The<MainUiManager>().SetActivite(code);
        play.Wait(1);
        Assert.Empty(play.OpenPages());
        Assert.Equal(closesItems, play.Page(PageNames.HomeItems).IsIn("closeui"));
    }

    [Fact]
    public void Backing_out_of_a_missions_egg_goes_home_and_a_later_prize_returns_there_too()
    {
        // The save holds both an egg to hand out and an order to go on to the next mission.
        // Backing out of the egg has to drop that order, or the prize collected further down would
        // lead to the missions instead of home.
        var play = MenuPlay.AtHome(save =>
        {
            save.Set(Saved.WaitingPrize, WaitingPrize.GoldenEgg);
            save.Set(Saved.EndState, EndState.NextMission);
        });
        Assert.True(play.PressBack().IsAtHome());

        play.TapCode(MenuCode.EggOrPackSlot).WatchAdvert();
        play.Wait(1);
        play.CollectPrize();
        play.Wait(1);
        Assert.True(play.IsAtHome());
    }

    [Fact]
    public void Of_two_buttons_pressed_in_quick_succession_the_first_wins()
    {
        // Both taps come without a wait between them, so the second arrives while the shop is
        // still opening and must be ignored.
        var play = MenuPlay.AtHome().TapCode(MenuCode.Shop, thenWait: 0).TapCode(MenuCode.Calendar, thenWait: 0);
        play.WaitUntil(() => play.OpenPages().Length > 0, seconds: 1);
        Assert.Equal([PageNames.Shop], play.OpenPages());
    }

    [Fact]
    public void The_back_key_closes_only_what_is_in_front_and_quits_only_from_the_bare_home_screen()
    {
        // With no connection, these three buttons each put something in front of the home screen.
        // The first press of the back key may close just that, and quitting is left to a press
        // with nothing open.
        var play = MenuPlay.AtHome(setup: Setups.Offline);
        foreach (var opener in new[] { "gear", MenuCode.Online.Text(), MenuCode.GiftVideo.Text() })
        {
            Assert.False(play.TapCode(opener).IsAtHome());
            Assert.True(play.PressBack().IsAtHome());
            Assert.False(play.World.WantsToQuit);
        }

        Assert.True(play.PressBack().World.WantsToQuit);
    }

    [Fact]
    public void A_missions_prize_comes_before_the_next_mission()
    {
        // Started without MenuPlay.AtHome, because the pack must be on screen after a single step.
        var play = new Playthrough(GameContent.Setup with { Preferences = Saves.PastTraining() });
        play.Save.Set(Saved.WaitingPrize, WaitingPrize.CarPack);
        play.Save.Set(Saved.EndState, EndState.NextMission);
        play.Step();
        Assert.Equal(PackKind.RedCars.Text(), play.Page("pock/poc").Tag);
        // The waiting prize is struck from the save once it is shown, before the player collects
        // it.
        Assert.Equal(WaitingPrize.None, play.Save.Get(Saved.WaitingPrize));

        play.CollectPrize();
        // Collecting leads on to the missions nearly at once, and the end state falls back to Home
        // so that the order is carried out a single time.
        play.WaitUntil(() => play.OpenPages() is [PageNames.Missions], seconds: 0.1f);
        Assert.Equal(EndState.Home, play.Save.Get(Saved.EndState));
        Assert.False(play.The<UiManager>().Enabled);
    }

    [Fact]
    public void Asking_for_another_online_race_with_no_connection_ends_on_the_home_screen()
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.EndState, EndState.OnlineAgain), Setups.Offline);
        Assert.Equal("NO INTERNET CONNECTION", play.Page("dialog/all/box/upim/cap").Get<Label>().Text);

        Assert.True(play.TapCode(1).IsAtHome());
    }

    /// <summary>
    /// The fixed seed makes the monkey's choices repeatable, so a fault found here can be played
    /// again.
    /// </summary>
    [Fact]
    public void A_monkey_finds_no_fault_and_always_gets_home() => Assert.Empty(new MenuMonkey(seed: 1).Run(actions: 150).Faults);
}

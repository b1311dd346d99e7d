/*
 * Checks the page where a cup is chosen: when a stored cup goes on, what a won one shows and how
 * back presses lead out. Tests prepare a cup by calling LineUp.StartCup first and then storing the
 * race and the points over it. A first tap on a cup selects it and a second one starts it.
 */
namespace Vortello.Game.Tests;

public sealed class CupChooserTests
{
    /// <summary>
    /// Cup 111 goes on after 2 races with its 25 points, but begins anew at 4, when it is over.
    /// Another cup starts from nothing even though 111 is unfinished.
    /// </summary>
    [Theory]
    [InlineData(111, 2, 2, 25, SceneIndex.MayaRoad)]
    [InlineData(111, 4, 0, 0, SceneIndex.CandyWalley)]
    [InlineData(110, 2, 0, 0, SceneIndex.MayaRoad)]
    public void Only_an_unfinished_cup_is_continued(int cup, int stored, int racesRun, int points, int scene)
    {
        var play = Open();
        LineUp.StartCup(play.Save, play.World.Dice, [1, 3, 0, 2]);
        play.Save.Set(Saved.Race, new() { CupId = 111, RacesRun = stored });
        play.Save.Set(Saved.CupPoints[RacerCatalogue.FirstRacerId], 25);

        // Looking at cup 112 first must not cost the stored progress, and a back press 0.3 seconds
        // after the start comes too late to stop it.
        play.TapCode(112).TapCode(cup).TapCode(cup, thenWait: 0.3f).PressBack();

        Assert.Equal(scene, play.Scene.Index);
        Assert.Equal([0, 10, cup, racesRun, 0], play.Save.Get(Saved.Race).ToFields());
        Assert.Equal(points, play.Save.Get(Saved.CupPoints[RacerCatalogue.FirstRacerId]));
        play.Restart();
    }

    [Fact]
    public void A_won_cup_shows_the_trophy_that_it_borrows_and_stores_no_medal()
    {
        var play = Open();
        LineUp.StartCup(play.Save, play.World.Dice, [1, 3, 0, 2]);
        // Three races are done, so the one started next is the cup's fourth and last.
        play.Save.Set(Saved.Race, new() { CupId = 111, RacesRun = 3 });
        play.Save.Set(Saved.CupPoints[RacerCatalogue.FirstRacerId], 45);
        play.TapCode(111).TapCode(111).WaitUntil(() => RaceController.raceState == RaceState.Running);

        // The finishing order is set by hand, which makes the result independent of how the race
        // was driven.
        RaceController.ranks = [0, 1, 2, 3, 4, 5];
        play.EndRace(0).SeeResult();

        Assert.Same(Trophies.Of(1, Tone.Gold), play.EndScreen()["cui/caps/imge"].Get<Image>().Picture);
        Assert.All(Saved.CupMedals, medals => Assert.Equal(0, play.Save.Get(medals).Sum()));
    }

    [Fact]
    public void Going_back_leads_through_the_engine_classes_to_the_home_screen()
    {
        // Here back follows the second tap without a wait and still cancels the start.
        var play = Open().TapCode(110).TapCode(110, thenWait: 0).PressBack();

        Assert.Equal([PageNames.Cups], play.OpenPages());
        Assert.True(play.TapCode(0).PressBack().PressBack().The<MainUiManager>().HomeIsInFront);
    }

    [Fact]
    public void The_cards_of_the_open_cup_leave_with_the_chooser()
    {
        var play = Open().TapCode(111).PressBack(thenWait: 0.1f);
        // After 0.1 seconds the cards must already be in their leaving state, not just gone at the
        // end.
        Assert.All(play.The<CupUiManager>().uis.Children, card => Assert.True(card.IsIn("hogo")));
    }

    static Playthrough Open() => Playthrough.Open(CupChooserPage.SceneName).Wait(MenuPlay.SecondsToSettle);
}

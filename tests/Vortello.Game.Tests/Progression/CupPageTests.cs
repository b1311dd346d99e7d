/*
 * Drives the engine class and cup menus through a scripted playthrough and checks what they
 * unlock, show and start. Open puts a list of medals per engine class into the save and goes to
 * the class page; from there a tapped number picks a class first and a cup after that. A cup takes
 * two taps, one to choose it and one to start it. Results are read from the tiles, from the static
 * page number in MainUiManager and from the save.
 */
namespace Vortello.Game.Tests;

public sealed class CupPageTests
{
    /// <summary>
    /// One digit per cup, seven in all and none of them 0, so no cup lacks a medal.
    /// </summary>
    const string AllWon = "3213312";

    [Theory]
    [InlineData("3213310", AllWon, 0)]
    [InlineData(AllWon, "", 1)]
    [InlineData(AllWon, AllWon, 2)]
    public void A_class_opens_when_every_cup_before_it_has_a_medal(string first, string second, int highest)
    {
        var play = Open(first, second);

        for (var engineClass = 0; engineClass < 3; engineClass++)
        {
            play.TapCode(engineClass);
            Assert.Equal(engineClass <= highest, MainUiManager.uiType == PageNumber.CupList);
            // Only an opened class has a cup list to go back from; a back press after a refused
            // tap could leave the class page, and the later taps would miss it.
            if (engineClass <= highest)
                play.PressBack();
        }

        Assert.True(play.TapCode(CupPage.BackCode).IsAtHome());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void No_cup_beyond_the_first_without_a_medal_can_be_chosen(int cup, bool isOpen)
    {
        // With "3020000" cup 1 is the first without a medal and so the last open one; cup 2 stays
        // shut although it holds a medal of 2.
        var play = Open("3020000").TapCode(0).TapCode(cup);

        Assert.Equal((isOpen, isOpen), (Tile(play, cup)["0/start"].IsShown, play.Page("ui1/ui111/pists").IsShown));
    }

    [Fact]
    public void Each_class_shows_its_own_medals_and_locks()
    {
        // Class 0 is looked at first because both classes are read from the same tiles, which must
        // not keep its medals. "3210000" then gives cup 1 two silver stars and a dark one, and
        // leaves cups 4 to 6 locked behind cup 3.
        var play = Open(AllWon, "3210000").TapCode(0).PressBack().TapCode(1);

        Assert.Same(Trophies.Of(1, Tone.Silver), Tile(play, 1)["1/0"].Get<Image>().Picture);
        Assert.Equal(
            [Icons.Star(Tone.Silver), Icons.Star(Tone.Silver), Icons.Star(Tone.Night)],
            Enumerable.Range(1, 3).Select(mark => Tile(play, 1)["1"][mark].Get<Image>().Picture));
        Assert.Equal([4, 5, 6], Enumerable.Range(0, 7).Where(cup => Tile(play, cup)["0/key"].IsShown));
        Assert.Equal(SceneObject.NoTag, Tile(play, 3).Tag);
    }

    [Fact]
    public void A_first_tap_shows_a_cups_tracks_and_a_second_starts_it_whatever_is_pressed_then()
    {
        var play = Open(AllWon, "3333000").TapCode(1).TapCode(0).TurnWheel(-1);
        // Points as if left from an earlier cup; the start of the new one must bring them back to
        // 0.
        play.Save.Set(Saved.CupPoints[RacerCatalogue.FirstRacerId], 40);

        play.TapCode(4);
        Assert.False(Tile(play, 0)["0/start"].IsShown);
        Assert.Equal(
            ["Maya Road", "Mystic Desert", "Candy Walley", "Fun City"],
            play.Page("ui1/ui111/pists").Children.Select(card => card["txt"].Get<Label>().Text));

        // The second tap starts cup 4, and neither the back button nor the back key pressed during
        // the change of scene may call it off.
        play.TapCode(4, thenWait: 0).TapCode(CupPage.BackCode, thenWait: 0.2f).PressBack(thenWait: 0);
        play.WaitUntil(() => play.Scene.Index == SceneIndex.MayaRoad, seconds: 1);

        Assert.Equal([0, 1, 4, 0, 0], play.Save.Get(Saved.Race).ToFields());
        Assert.Equal([0, 3, 1, 2], play.Save.Get(Saved.Tracks));
        Assert.Equal(0, play.Save.Get(Saved.CupPoints[RacerCatalogue.FirstRacerId]));
    }

    [Fact]
    public void A_cup_that_is_tapped_as_the_list_leaves_does_not_start()
    {
        // The taps open the class, choose the cup and ask for its start. The back key follows the
        // last one without a wait and has to win.
        var play = Open().TapCode(0).TapCode(0).TapCode(0, thenWait: 0).PressBack(thenWait: 2);

        Assert.Equal(PageNumber.EngineClasses, MainUiManager.uiType);
        Assert.False(play.Page("ui1/loading").IsShown);
    }

    [Fact]
    public void The_list_stops_at_its_ends_with_the_first_or_the_last_cups_in_view()
    {
        var play = Open().TapCode(0);
        var (strip, arrows) = (play.Page("ui1/ui111/rail/items"), play.Page("ui1/ui111/arrows"));

        play.Tap(arrows[1]);
        play.Wait(1);
        Assert.Equal(1850 - 1592.6f, strip.LocalPosition.X, tolerance: 0.1f);

        play.TurnWheel(-1).TurnWheel(-1);
        // From 257.4 only 438.4 is left to this end, so the strip has to stop exactly at -181
        // however far the wheel would carry it.
        Assert.Equal(-181, strip.LocalPosition.X);
        Assert.True(arrows[0].IsIn("en") && arrows[1].IsIn("dis"));
        Assert.Contains(Tile(play, 6), play.Touchables());

        play.TurnWheel(1, thenWait: 0.3f).TurnWheel(1, thenWait: 0.3f).TurnWheel(1);
        Assert.Equal(1850, strip.LocalPosition.X);
        Assert.True(arrows[0].IsIn("dis") && arrows[1].IsIn("en"));
    }

    /// <summary>
    /// Zip stops at the shorter list, so classes without a string get nothing stored, and neither
    /// does a class given as "". A digit becomes its number: '3' - '0' is 3.
    /// </summary>
    static Playthrough Open(params string[] medalsByClass) => MenuPlay
        .AtHome(save =>
        {
            foreach (var (key, medals) in Saved.CupMedals.Zip(medalsByClass).Where(pair => pair.Second != ""))
                save.Set(key, [.. medals.Select(digit => digit - '0')]);
        })
        .TapCode(MenuCode.Cups, thenWait: 1.5f);

    static SceneObject Tile(Playthrough play, int cup) => play.Page("ui1/ui111/rail/items")[cup];
}

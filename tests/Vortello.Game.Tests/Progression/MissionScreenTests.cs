/*
 * Plays through the mission screen: its four pages of fifteen tiles, the panel of a single
 * mission, and the way into a race and back. Open stores stars for the first missions together
 * with a frontier, the number up to which missions are unlocked, and then opens the screen from
 * the home menu. The tests move about by taps, drags, wheel and keys, and read labels through
 * Text, the page through static members and the outcome through the save.
 */
namespace Vortello.Game.Tests;

public sealed class MissionScreenTests
{
    /// <summary>
    /// The stored frontier is corrected on opening: 20 with 21 starred missions rises to 21, and 20
    /// with only 3 falls to 3, while the page shown is still that of mission 20. A stored 5 with 9
    /// starred stays 5. With 45 the last fifteen tiles remain locked, and page 2 is the one in
    /// view.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(21, 20, 1, 21, 21)]
    [InlineData(3, 20, 1, 3, 3)]
    [InlineData(9, 5, 0, 5, 5)]
    [InlineData(45, 45, 2, 44, 45)]
    public void Missions_are_open_up_to_the_first_without_a_star(int starred, int stored, int page, int lastOpen, int frontier)
    {
        var play = Open(starred, stored);

        // The pages are flattened in order, so a tile's place in this list is its mission's id.
        var tiles = play.Page("ui11/pages").Children.SelectMany(stack => stack.Children).ToList();
        Assert.Equal(Enumerable.Range(0, 60).Select(id => id > lastOpen), tiles.Select(tile => tile["key"].IsShown));
        Assert.Equal((page, frontier), (MissionUiManager.currentPage, play.Save.Get(Saved.MissionFrontier)));
        Assert.InRange(play.Page($"ui11/pages/page{page}").Position.X, 1024 - 9, 1024 + 9);
        // The case with no starred mission writes no stars beforehand, yet the key must hold a
        // value once the screen has been opened.
        Assert.False(play.Save.IsBlank(Saved.MissionStars));
        // Tile 45 is the first of the last page, and its lock has a picture other than the usual
        // one.
        Assert.NotSame(tiles[45]["key"].Get<Image>().Picture, Icons.Lock);
    }

    [Fact]
    public void A_mission_is_raced_to_its_prize_and_opens_the_next_one()
    {
        var play = Open(starred: 0).TapCode(0).TapCode(MissionCode.Start, thenWait: 0);
        play.WaitUntil(() => play.Scene.Index == SceneIndex.MayaRoad && RaceController.raceState == RaceState.Running);
        Assert.Equal([1, 0, 3, 50, 0], RaceController.raceInfo.ToFields());

        play.EndRace(3).SeeResult().LeaveBy("buttons/first").Wait(1);

        // Mission 0 pays 5 diamonds for its first three stars, and 45 is fifteen missions times
        // three stars.
        Assert.Equal((5, "Total : 3/45"), (play.Save.Get(Saved.Wallet).Diamonds, Text(play, "bar/starts")));
        play.TapCode(1).TapCode(MissionCode.Back);
        Assert.Equal([PageNames.Missions], play.OpenPages());
        Assert.True(play.TapCode(MissionCode.Back).IsAtHome());
    }

    [Fact]
    public void A_locked_tile_opens_nothing()
    {
        // Missions 0 and 1 have stars, so 2 is the last open one and tile 3 the first locked one.
        var play = Open(starred: 2);

        play.Tap(play.Page("ui11/pages/page0/3"));
        play.Wait(1);

        Assert.Equal(PageNumber.Missions, MainUiManager.uiType);
    }

    /// <summary>
    /// Open gives mission 2 three stars, so its own reward is gone and the panel offers the x100 of
    /// a first place. Mission 7 has 7 % 3 + 1 = 2 stars, so its own x1000 is still to be won.
    /// </summary>
    [Theory]
    [InlineData(2, "FINISH IN THE 3 RACERS", "Top 3", "Candy Walley", "1st :", "x100")]
    [InlineData(7, "COLLECT 80 GOLDS", "x80", "Fun City", "Goal :", "x1000")]
    public void The_panel_tells_the_goal_the_track_and_what_is_still_to_be_won(
        int mission, string caption, string goal, string track, string label, string amount)
    {
        var play = Open(starred: 8).TapCode(mission);

        string[] paths = ["bar/cap", "mission/goal/count", "mission/pame", "mission/rew/imge/order", "mission/rew/imge/count"];
        Assert.Equal([caption, goal, track, label, amount], paths.Select(path => Text(play, path)));
    }

    /// <summary>
    /// An eighth of a 2048 wide screen is 256, so a drag of exactly 256 stays and 257 turns the
    /// page. Missions 15 to 20 on page 1 have 1, 2, 3, 1, 2 and 3 stars, which makes 12; page 0 is
    /// full of such threes, which makes 30.
    /// </summary>
    [Theory]
    [InlineData(-257, 2, "Total : 0/45")]
    [InlineData(-256, 1, "Total : 12/45")]
    [InlineData(257, 0, "Total : 30/45")]
    public void A_swipe_of_more_than_an_eighth_of_the_screen_turns_the_page(int travel, int page, string total)
    {
        var play = Open(starred: 21);

        play.Drag(new(1024, 500), new(1024 + travel, 500));
        play.Wait(1);

        Assert.Equal(($"{page + 1}", total), (Text(play, "bar/cap/id"), Text(play, "bar/starts")));
        Assert.InRange(play.Page($"ui11/pages/page{page}").Position.X, 1024 - 9, 1024 + 9);
    }

    [Fact]
    public void Arrows_and_the_wheel_turn_the_pages_as_far_as_the_ends()
    {
        var play = Open(starred: 31);

        // Mission 31 lies on the third page. The button leads to the fourth and last, where the
        // wheel can go no further and the next button can no longer be touched.
        Assert.Equal("4", Text(play.TapCode(MissionCode.NextPage).TurnWheel(-1), "bar/cap/id"));
        Assert.DoesNotContain(play.Touchables(), button => button.Tag == MissionCode.NextPage.Text());
        Assert.Equal("2", Text(play.TurnWheel(1).TapCode(MissionCode.PreviousPage), "bar/cap/id"));
        Assert.Equal("1", Text(play.TurnWheel(1).TurnWheel(1), "bar/cap/id"));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void Closing_the_panel_however_soon_brings_back_every_tile_and_the_pages_total(float openFor)
    {
        var play = Open(starred: 21).TapCode(2, thenWait: openFor).PressBack();

        Assert.Equal(("STAGE", "Total : 12/45"), (Text(play, "bar/cap"), Text(play, "bar/starts")));
        // Fifteen counts the locked tiles too: they take touches again like the open ones.
        Assert.Equal(15, play.Touchables().Count(touched => touched.Find<MissionItem>() is not null));
    }

    [Fact]
    public void Nothing_calls_a_starting_mission_off()
    {
        // Both back presses fall within the change of scene, after the start has been asked for,
        // and must leave the stored race as it is.
        var play = Open(starred: 3).TapCode(2).TapCode(MissionCode.Start, thenWait: 0.2f).PressBack(0.1f).PressBack(0.1f);

        play.WaitUntil(() => play.Scene.Index == SceneIndex.CandyWalley, seconds: 1);

        Assert.Equal([1, 2, 2, 0, 0], play.Save.Get(Saved.Race).ToFields());
    }

    [Fact]
    public void The_buttons_work_on_a_second_visit()
    {
        var play = Open(starred: 0).TapCode(MissionCode.Back).TapCode(MenuCode.Missions);
        Assert.Equal("2", Text(play.TapCode(MissionCode.NextPage), "bar/cap/id"));
    }

    [Fact]
    public void A_button_that_the_finger_slides_off_lets_go()
    {
        var play = Open(starred: 0);
        var back = play.Page("ui11/back");

        // The finger goes down on the button and comes up well outside it, so the button must
        // return to rest without leading anywhere.
        play.Drag(back.Position.AsVector2(), back.Position.AsVector2() + new Vector2(100, -200));
        play.Wait(1);

        Assert.True(back.IsIn(WidgetStates.Rest) && back.IsActive);
    }

    [Theory]
    [InlineData(false, PageNumber.Missions, SceneIndex.Menu)]
    [InlineData(true, PageNumber.MissionInfo, SceneIndex.MysticDesert)]
    public void The_shortcut_to_a_locked_mission_is_a_developers_key(bool hasTestKeys, PageNumber page, int scene)
    {
        var play = Open(starred: 0, setup: GameContent.Setup with { HasTestKeys = hasTestKeys }).Press(Key.M);
        Assert.Equal(page, MainUiManager.uiType);

        play.Press(Key.Space).Wait(2);

        Assert.Equal(scene, play.Scene.Index);
        // Without the test keys neither M nor Space does anything, so no race is stored and the
        // five fields are 0.
        Assert.Equal(hasTestKeys ? [1, 14, 6, 100, 0] : new int[5], play.Save.Get(Saved.Race).ToFields());
    }

    /// <summary>The first missions have one, two and three stars in turn.</summary>
    static Playthrough Open(int starred, int? stored = null, WorldSetup? setup = null) => MenuPlay
        .AtHome(
            save =>
            {
                for (var id = 0; id < starred; id++)
                    save.SetEntry(Saved.MissionStars, id, id % 3 + 1);
                // The ids start at 0, so the number of starred missions is also the id of the
                // first one without a star. A test passes its own number to make the two disagree.
                save.Set(Saved.MissionFrontier, stored ?? starred);
            },
            setup)
        .TapCode(MenuCode.Missions, thenWait: 1.5f);

    static string Text(Playthrough play, string path) => play.Page($"ui11/{path}").Get<Label>().Text;
}

/*
 * Checks that the prize page reads its amount and currency from its count label, pays them
 * whenever it is shown, and then stores the wallet. ShowTwice prepares the label, shows the page
 * twice and hands back the playthrough for its save to be compared with Before.
 */
namespace Vortello.Game.Tests;

public sealed class PrizePageTests
{
    static readonly Wallet Before = new(Coins: 100, SecondCounter: 0, Diamonds: 7, GoldenEggs: -2);

    [Theory]
    [InlineData("x250", "1", 600, 7)]
    [InlineData("x5", "2", 100, 17)]
    [InlineData("x0", "2", 100, 7)]
    [InlineData("x40", SceneObject.NoTag, 180, 7)]
    [InlineData("x40", "4", 180, 7)]
    public void Each_showing_pays_the_count_in_diamonds_for_tag_2_and_in_coins_otherwise_and_stores_the_whole_wallet(
        string count, string tag, int coins, int diamonds)
    {
        var play = ShowTwice(count, tag);

        // Two showings pay twice: "x250" turns 100 coins into 600, and "x5" with tag 2 turns 7
        // diamonds into 17. Even "x0" stores the wallet, which the raised second counter gives
        // away.
        Assert.Equal(Before with { Coins = coins, SecondCounter = 1, Diamonds = diamonds }, play.Save.Get(Saved.Wallet));
    }

    [Fact]
    public void A_count_that_is_no_number_pays_nothing_and_stores_nothing()
    {
        var play = ShowTwice("xabc", "2");

        Assert.Equal(Before, play.Save.Get(Saved.Wallet));
        Assert.True(play.Page(PageNames.Prize).IsShown);
    }

    /// <summary>The second counter is raised in memory alone, as the seven-step gift does, so a store shows.</summary>
    static Playthrough ShowTwice(string count, string tag)
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.Wallet, Before));
        RaceManager.gems.SecondCounter++;
        var page = play.Page(PageNames.Prize);
        page[PrizeManager.CountName].SetText(count);
        page[PrizeManager.CountName].Tag = tag;
        for (var showing = 0; showing < 2; showing++)
        {
            // The page is hidden for a frame first, so that each pass counts as a new showing.
            page.Hide();
            play.Step();
            page.Show();
            play.Step();
        }

        return play;
    }
}

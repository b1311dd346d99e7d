/*
 * Checks the shop's two tabs, for packs and eggs, along with the free offers, their counters and
 * the ways out of the shop. Each test prepares a wallet or a time, goes in from the home menu or
 * the garage, and taps slots, where slot 0 is the free offer and slot 1 the one with a price. Seen
 * reads what the player would see, while the save shows what was really paid. Waiting times are
 * tested by moving the playthrough's clock.
 */
namespace Vortello.Game.Tests;

public class ShopTests
{
    [Theory]
    [InlineData(ShopTab.Packs, "Not Enough Diamond", "50")]
    [InlineData(ShopTab.Eggs, "Not Enough Coin", "2.500")]
    public void One_short_of_the_price_buys_nothing_and_the_back_key_leaves_over_the_warning(
        ShopTab tab, string warning, string price)
    {
        // One coin and one diamond short of the prices, 2500 and 50, so the same wallet fails on
        // either tab.
        var wallet = new Wallet { Coins = 2499, Diamonds = 49 };
        var play = MenuPlay.AtHome(save => save.Set(Saved.Wallet, wallet)).TapCode(MenuCode.Shop).TapTab(tab).TapSlot(1);
        Assert.Equal(warning, Seen(play, "shop/warbox/all/box/upim/cap"));
        Assert.Equal(wallet, play.Save.Get(Saved.Wallet));
        // A single press must do: it closes the shop and not merely the warning.
        Assert.True(play.PressBack().IsAtHome());

        // The shop comes back on the tab that it left, with the warning put away.
        Assert.False(play.TapCode(MenuCode.Shop).Page("shop/warbox").IsShown);
        Assert.Equal(price, Seen(play, "shop/box/items/1/1/0/ico/txt"));
    }

    /// <summary>
    /// The wait is six hours, or 21,600 seconds. Five seconds before its end the shop already gives
    /// the egg away while the home button still counts 2; fifteen seconds before, neither does.
    /// </summary>
    [Theory]
    [InlineData(21_585, false, "2")]
    [InlineData(21_595, true, "2")]
    [InlineData(21_605, true, "3")]
    public void The_shop_offers_the_free_egg_a_little_before_the_home_button_counts_it(int seconds, bool isOffered, string count)
    {
        var play = MenuPlay.AtHome(setup: Setups.At("2026-04-10 12:00"), prepare: save =>
            save.Set(Saved.FreeEggTime, new DateTime(2026, 4, 10, 12, 0, 0).AddSeconds(-seconds)));
        Assert.Equal(count, Seen(play, "uio/right/7/0/cbg/cnt"));
        Assert.Equal(isOffered, Seen(play.TapCode(MenuCode.Shop).TapTab(ShopTab.Eggs), "shop/box/items/0/0/0/free/txt") == "FREE");
    }

    [Fact]
    public void A_free_pack_is_only_used_up_by_a_watched_video_and_is_back_the_next_day()
    {
        var play = MenuPlay.AtHome();
        Assert.Equal("3", Seen(play, "uio/right/7/0/cbg/cnt"));
        play.TapCode(MenuCode.Shop).TapSlot(0).SkipAdvert();
        // The skipped video must leave the count at 2. Only the watched one brings it to 1 and
        // puts the price of 50 in place of the free offer.
        Assert.Equal("2", Seen(play, "shop/box/0/cbg/cnt"));

        play.TapSlot(0).WatchAdvert();
        play.CollectPrize();
        Assert.Equal("1", Seen(play, "shop/box/0/cbg/cnt"));
        Assert.Equal("50", Seen(play, "shop/box/items/0/0/0/ico/txt"));

        play.Clock.Advance(TimeSpan.FromDays(1));
        // The day changes while the shop is open, so going to the other tab and back makes this
        // one show its offers anew.
        Assert.Equal("2", Seen(play.TapTab(ShopTab.Eggs).TapTab(ShopTab.Packs), "shop/box/0/cbg/cnt"));
    }

    [Fact]
    public void The_free_eggs_wait_begins_with_its_reward_and_shows_at_once()
    {
        var play = MenuPlay.AtHome().TapCode(MenuCode.Shop).TapTab(ShopTab.Eggs);
        play.TapSlot(0).SkipAdvert();
        Assert.True(play.Save.IsBlank(Saved.FreeEggTime));

        play.TapSlot(0).WatchAdvert();
        play.CollectPrize();
        // A moment of the six hours has already passed, so the label shows 59 minutes and not a
        // full 6h.
        Assert.Equal("5h 59m", Seen(play, "shop/box/items/0/time"));
        Assert.Null(Seen(play, "shop/box/2/cbg/cnt"));
        play.Tap(play.Page("shop/box/items/0/imge"));
        Assert.False(play.ShowsAdvert());

        play.Clock.Advance(TimeSpan.FromHours(7));
        play.Step(361);
        // Seven hours exceed the wait, but the label stops at zero and does not go negative. The
        // offer itself returns when the tab is opened again.
        Assert.Equal("0h 0m", Seen(play, "shop/box/items/0/time"));
        Assert.Equal("FREE", Seen(play.TapTab(ShopTab.Packs).TapTab(ShopTab.Eggs), "shop/box/items/0/0/0/free/txt"));
    }

    [Fact]
    public void An_egg_taken_far_in_the_future_only_makes_for_a_long_wait()
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.FreeEggTime, new(9999, 1, 1)));
        // The hours are not split into days, so any number of digits may stand before the h.
        Assert.Matches(@"^\d+h \d+m$", Seen(play.TapCode(MenuCode.Shop).TapTab(ShopTab.Eggs), "shop/box/items/0/time"));
    }

    [Fact]
    public void Nothing_can_be_bought_while_the_shop_is_leaving()
    {
        // Fifty diamonds would pay for the pack, so an unchanged purse means that the tap was
        // ignored and not refused for want of money.
        var play = MenuPlay.AtHome(save => save.Set(Saved.Wallet, new() { Diamonds = 50 })).TapCode(MenuCode.Shop);
        Assert.True(play.PressBack(thenWait: 0).TapSlot(1, thenWait: 1).IsAtHome());
        Assert.Equal(50, play.Save.Get(Saved.Wallet).Diamonds);
    }

    [Fact]
    public void Backing_out_of_an_egg_doesnt_strand_the_garage_behind_the_shop()
    {
        var play = GaragePlay.Open(GaragePlay.Fortune).TapRacer(RacerCatalogue.IdAt(3)).TapCode(GarageCode.WantCards);
        // The shop was reached from the garage. Backing out of the egg may close only the egg, and
        // the next press has to bring the garage back.
        Assert.Equal([PageNames.Shop], play.TapTab(ShopTab.Eggs).TapSlot(1).PressBack().OpenPages());
        Assert.Equal([PageNames.Garage], play.PressBack().OpenPages());
    }

    [Fact]
    public void An_eggs_diamonds_are_kept_from_the_purse_until_they_have_flown_there()
    {
        var play = MenuPlay.AtHome(save =>
        {
            save.Set(Saved.Wallet, new() { Diamonds = 7 });
            save.Set(Saved.WaitingPrize, WaitingPrize.GoldenEgg);
        });
        Assert.Equal("7", Seen(play, "egg/egg/purse/txt"));

        play.TapCode(EggController.OpenCode, thenWait: 6);
        // The prize of 10 joins the 7 on the label only after the opening has played for six
        // seconds.
        Assert.Equal(("x10", "17"), (Seen(play, "egg/egg/prize/count"), Seen(play, "egg/egg/purse/txt")));

        // A gift item adds its own amount on top.
        play.The<EggGiftItem>().SetCnt(3);
        Assert.Equal(20, play.Save.Get(Saved.Wallet).Diamonds);
    }

    /// <summary>
    /// Gives null for an inactive label, so a test can tell a hidden counter from one with an empty
    /// text.
    /// </summary>
    static string? Seen(Playthrough play, string path) => play.Page(path).IsActive ? play.Page(path).Get<Label>().Text : null;
}

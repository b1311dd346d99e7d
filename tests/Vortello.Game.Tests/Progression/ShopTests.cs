namespace Vortello.Game.Tests;

public class ShopTests
{
    [Theory]
    [InlineData(ShopTab.Packs, "Not Enough Diamond")]
    [InlineData(ShopTab.Eggs, "Not Enough Coin")]
    public void One_short_of_the_price_buys_nothing(ShopTab tab, string warning)
    {
        var wallet = new Wallet { Coins = 2499, Diamonds = 49 };
        var play = MenuPlay.AtHome(save => save.Set(Saved.Wallet, wallet)).TapCode(MenuCode.Shop).TapTab(tab).TapSlot(1);
        Assert.Equal(warning, Seen(play, "shop/warbox/all/box/upim/cap"));
        Assert.Equal(wallet, play.Save.Get(Saved.Wallet));
        Assert.Equal([PageNames.Shop], play.PressBack().OpenPages());
        Assert.True(play.PressBack().IsAtHome());
    }

    [Fact]
    public void A_free_pack_is_only_used_up_by_a_watched_video_and_is_back_the_next_day()
    {
        var play = MenuPlay.AtHome();
        Assert.Equal("3", Seen(play, "uio/right/7/0/cbg/cnt"));
        play.TapCode(MenuCode.Shop).TapSlot(0).SkipAdvert();
        Assert.Equal("2", Seen(play, "shop/box/0/cbg/cnt"));

        play.TapSlot(0).WatchAdvert();
        play.CollectPrize();
        Assert.Equal("1", Seen(play, "shop/box/0/cbg/cnt"));
        Assert.Equal("50", Seen(play, "shop/box/items/0/0/0/ico/txt"));

        play.Clock.Advance(TimeSpan.FromDays(1));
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
        Assert.Equal("5h 59m", Seen(play, "shop/box/items/0/time"));
        Assert.Null(Seen(play, "shop/box/2/cbg/cnt"));
        play.Tap(play.Page("shop/box/items/0/imge"));
        Assert.False(play.ShowsAdvert());

        play.Clock.Advance(TimeSpan.FromHours(7));
        play.Step(361);
        Assert.Equal("0h 0m", Seen(play, "shop/box/items/0/time"));
        Assert.Equal("FREE", Seen(play.TapTab(ShopTab.Packs).TapTab(ShopTab.Eggs), "shop/box/items/0/0/0/free/txt"));
    }

    [Fact]
    public void An_egg_taken_far_in_the_future_only_makes_for_a_long_wait()
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.FreeEggTime, new(9999, 1, 1)));
        Assert.Matches(@"^\d+h \d+m$", Seen(play.TapCode(MenuCode.Shop).TapTab(ShopTab.Eggs), "shop/box/items/0/time"));
    }

    [Fact]
    public void Nothing_can_be_bought_while_the_shop_is_leaving()
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.Wallet, new() { Diamonds = 50 })).TapCode(MenuCode.Shop);
        Assert.True(play.PressBack(thenWait: 0).TapSlot(1, thenWait: 1).IsAtHome());
        Assert.Equal(50, play.Save.Get(Saved.Wallet).Diamonds);
    }

    [Fact]
    public void Backing_out_of_an_egg_doesnt_strand_the_garage_behind_the_shop()
    {
        var play = GaragePlay.Open(GaragePlay.Fortune).TapRacer(RacerCatalogue.IdAt(3)).TapCode(GarageCode.WantCards);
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
        Assert.Equal(("x10", "17"), (Seen(play, "egg/egg/prize/count"), Seen(play, "egg/egg/purse/txt")));

        // A gift item adds its own amount on top.
        play.The<EggGiftItem>().SetCnt(3);
        Assert.Equal(20, play.Save.Get(Saved.Wallet).Diamonds);
    }

    static string? Seen(Playthrough play, string path) => play.Page(path).IsActive ? play.Page(path).Get<Label>().Text : null;
}

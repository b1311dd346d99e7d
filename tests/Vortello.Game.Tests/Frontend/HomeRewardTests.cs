/*
 * Plays the free rewards of the home screen by simulated taps and adverts, and checks what they
 * put into the save. A test opens a Playthrough at home, with a prepared save where the case needs
 * one. The advert rewards go through Watch, which taps a button, sees the advert out and waits for
 * the page that must open; the calendar's gift is handed straight to MainUiManager. Progress is
 * kept in the Playthrough and its save, so the order of taps within a test decides which reward
 * comes next.
 */
namespace Vortello.Game.Tests;

public class HomeRewardTests
{
    /// <summary>
    /// One owned entry per car of the catalogue, which leaves the advert slot no car to give.
    /// </summary>
    static readonly int[] AllOwned = [.. Enumerable.Repeat(CardCount.Owned, CarCatalogue.Count)];

    [Fact]
    public void The_advert_slot_gives_one_car_a_visit_and_then_diamonds()
    {
        var play = Watch(MenuPlay.AtHome(), MenuCode.AdvertSlot, opens: PageNames.Garage);
        Assert.True(CardCount.IsOwned(play.Save.Get(Saved.CarCards)[1]));

        play.Wait(1);
        play.BackToHome();
        // This is the second advert of the same visit, so the prize page must open where the
        // garage did before. The car at place 2 staying at 0 shows that diamonds came instead of
        // another car.
        Watch(play, MenuCode.AdvertSlot, opens: PageNames.Prize);
        Assert.Equal(10, play.Save.Get(Saved.Wallet).Diamonds);
        Assert.Equal(0, play.Save.Get(Saved.CarCards)[2]);
        Assert.True(play.TapCode(ObjsManager.LeaveCode).IsAtHome());
    }

    [Fact]
    public void With_every_car_owned_the_advert_slot_gives_a_racer()
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.CarCards, AllOwned));
        // Portraits go by racer id and cards by list order. RacerCatalogue.OrderOf(9) is 8, so
        // portrait 9 on the slot and card 8 in the save are the same racer.
        Assert.Same(KartPictures.Portraits[9], play.The<MainUiManager>().acimge.Get<Image>().Picture);

        Watch(play, MenuCode.AdvertSlot, opens: PageNames.Garage);
        Assert.True(CardCount.IsOwned(play.Save.Get(Saved.RacerCards)[8]));
    }

    /// <summary>
    /// The stored offer runs 0, 1, 2, 3 and back to 0: even offers open a pack and odd ones an egg.
    /// The last argument is the picture that the slot must show for the offer that follows.
    /// </summary>
    [Theory]
    [InlineData(0, PageNames.Pack, "3", 1, StorePictures.Egg)]
    [InlineData(1, PageNames.Egg, null, 2, (int)PackKind.RedRacers)]
    [InlineData(2, PageNames.Pack, "2", 3, StorePictures.Egg)]
    [InlineData(3, PageNames.Egg, null, 0, (int)PackKind.PurpleRacers)]
    public void Packs_and_eggs_take_turns_in_the_other_slot(int offer, string page, string? packKind, int next, int nextPicture)
    {
        var play = Watch(MenuPlay.AtHome(save => save.Set(Saved.EggOrPackOffer, offer)), MenuCode.EggOrPackSlot, opens: page);
        Assert.Equal(next, play.Save.Get(Saved.EggOrPackOffer));
        if (packKind is not null)
            Assert.Equal(packKind, play.Page("pock/poc").Tag);

        play.Wait(1).CollectPrize().WaitUntil(play.IsAtHome, seconds: 2);
        var slot = play.The<MainUiManager>().achimge.Get<Image>().Picture;
        Assert.Same(play.World.Resources.Sheet(StorePictures.Path)[nextPicture], slot);
    }

    [Fact]
    public void The_gift_video_pays_five_diamonds_five_times_and_never_the_prize_of_a_skipped_video()
    {
        // Three of the five gift videos are already used, so two remain, and 2 x 5 gives the 10
        // diamonds below. The pack's advert is skipped first: the offer must stay at 0, and no
        // pack may turn up after a later video.
        var play = MenuPlay.AtHome(save => save.Set(Saved.GiftVideosWatched, 3)).TapCode(MenuCode.EggOrPackSlot);
        play.SkipAdvert();
        for (var video = 0; video < 2; video++)
            Assert.True(Watch(play, MenuCode.GiftVideo, opens: PageNames.Prize).PressBack().IsAtHome());

        Assert.Equal(10, play.Save.Get(Saved.Wallet).Diamonds);
        Assert.Equal(0, play.Save.Get(Saved.EggOrPackOffer));
        Assert.DoesNotContain(play.Page("uio/right/6"), play.Touchables());
    }

    [Fact]
    public void The_calendars_coins_are_paid_on_the_prize_page_which_returns_to_the_calendar()
    {
        var play = MenuPlay.AtHome();
        // The coins are in the wallet as soon as the gift is set, before the prize page is left.
        play.The<MainUiManager>().SetDailyGift(new(GiftKind.Coins, 250));
        Assert.Equal(250, play.Save.Get(Saved.Wallet).Coins);

        play.TapCode(ObjsManager.LeaveCode, thenWait: 0);
        play.WaitUntil(() => play.OpenPages() is [PageNames.Calendar], seconds: 1);
        play.Wait(0.6f);
        Assert.True(play.Page(PageNames.HomeRewards).IsShown);
        Assert.False(play["menu/ui3d/getprize"].IsShown);
    }

    static Playthrough Watch(Playthrough play, MenuCode button, string opens)
    {
        // The wait is a mere tenth of a second, so the page has to open almost as soon as the
        // advert ends. Other pages may be open beside it.
        play.TapCode(button).WatchAdvert();
        return play.WaitUntil(() => play.OpenPages().Contains(opens), seconds: 0.1f);
    }
}

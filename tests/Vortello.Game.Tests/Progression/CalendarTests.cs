/*
 * Tests the daily gift calendar together with the shop's free offers and the gift video, all of
 * which depend on the date or the hour. Each test opens the menu at a chosen time, often with a
 * GiftCalendar already stored, and moves the clock by hand. A calendar holds the number of gifts
 * claimed and a stamp, the day of the year of the last claim. Captions are read by entry number,
 * counted from 0, so the next gift's entry equals the number claimed.
 */
namespace Vortello.Game.Tests;

public class CalendarTests
{
    [Fact]
    public void Thirty_five_days_of_gifts_over_New_Year_add_up()
    {
        var play = MenuPlay.AtHome(setup: Setups.At("2026-12-10 09:00"));
        List<int> eggs = [];
        // Waits until something other than the bare shop or calendar is open, since the prize page
        // comes up with a delay. An egg's content is noted while its page is open, for the sums at
        // the end.
        void Collect()
        {
            play.WaitUntil(() => play.OpenPages() is not ([PageNames.Shop] or [PageNames.Calendar]), seconds: 1);
            if (play.OpenPages() is [PageNames.Egg])
                eggs.Add(play.The<SetEggBody>().takens);
            play.CollectPrize();
        }

        for (var day = 1; day <= 35; day++)
        {
            play.TapCode(MenuCode.Calendar).TapCode(DailyManager.ClaimCode, thenWait: 0);
            Collect();
            play.PressBack().TapCode(MenuCode.Shop);
            // Three videos a day: two packs and an egg, on top of the calendar's gift.
            foreach (var (tab, slot) in new[] { (ShopTab.Packs, 0), (ShopTab.Packs, 2), (ShopTab.Eggs, 0) })
            {
                play.TapTab(tab).TapSlot(slot).WatchAdvert();
                Collect();
            }

            // A count that stands at exactly 15 overnight becomes 50.
            if (day == 7)
                AssertCards(play, [50, 50, 50, 19, 11, 9, 4, 5, 1, 2, 2], [50, 50, 19, 11, 9, 4, 0, 0, 0, 0, 0]);
            if (day == 35)
                AssertCards(play, [50, 50, 50, 100, 100, 100, 100, 50, 13, 6, 7], [50, 50, 100, 50, 50, 100, 50, 5, 3, 4, 3]);

            play.Clock.Advance(TimeSpan.FromDays(1));
            play.Restart();
        }

        // Part of what the eggs hold is drawn by chance, so the diamonds are 130 plus the amounts
        // noted on the way.
        Assert.Equal(new(Coins: 25_500, 0, Diamonds: 130 + eggs.Sum(), GoldenEggs: -42), play.Save.Get(Saved.Wallet));
        // The two shop slots give 35 packs each. The calendar adds the rest: 4 and 2 of those
        // kinds, and all 5 and 3 of the other two.
        Assert.Equal([39, 5, 37, 3], play.Save.Get(Saved.PacksOpened));
        // The calendar starts over after 30 gifts, so 35 claims leave 5. Day 35 counted from 10
        // December is 13 January, hence stamp 13.
        Assert.Equal(new(Claimed: 5, Stamp: 13), GiftCalendar.Read(play.Save));
        // Eggs come in cycles of ten, seven fixed and three drawn. The last chunk is left out
        // because it may be shorter than ten.
        Assert.All(eggs.Chunk(10).SkipLast(1), cycle =>
        {
            Assert.Equal([10, 5, 3, 5, 2, 3, 5], cycle[..7]);
            Assert.All(cycle[7..], drawn => Assert.InRange(drawn, 2, 4));
        });
    }

    /// <summary>
    /// 10 April 2026 is day 31 + 28 + 31 + 10 = 100, so stamp 99 is yesterday and stamp 100 today,
    /// with 13h 29m left until midnight. Stamp 200 waits as well, but 365 seen on 3 January does
    /// not block the new year's gift.
    /// </summary>
    [Theory]
    [InlineData("2026-04-10 10:30:15", 99, "Get Now", true)]
    [InlineData("2026-04-10 10:30:15", 100, "13h 29m", false)]
    [InlineData("2026-04-10 10:30:15", 200, "13h 29m", false)]
    [InlineData("2027-01-03 00:01", 365, "Get Now", false)]
    public void The_next_day_opens_with_a_new_date(string now, int stamp, string caption, bool opensByItself)
    {
        var play = MenuPlay.AtHome(setup: Setups.At(now), prepare: save =>
        {
            new GiftCalendar(Claimed: 7, stamp).Store(save);
            save.Set(Saved.Steering, SteeringMode.Touch);
        });
        play.Wait(1);
        Assert.Equal(opensByItself, !play.IsAtHome());
        if (!opensByItself)
            play.TapCode(MenuCode.Calendar);
        Assert.Equal(caption, Caption(play, 7));

        // The claim is called directly, past the button, so a calendar that is still waiting must
        // refuse it by itself: 7 claimed and no coins.
        play.The<DailyManager>().SetActivite(DailyManager.ClaimCode);
        Assert.Equal(caption == "Get Now" ? (8, 2500) : (7, 0), (GiftCalendar.Read(play.Save).Claimed, RaceManager.gems.Coins));
    }

    [Fact]
    public void The_calendar_turns_at_local_midnight_and_the_free_packs_at_UTC_midnight()
    {
        var play = MenuPlay.AtHome(new GiftCalendar(Claimed: 3, Stamp: 100).Store, Setups.At("2026-04-10 20:00"));
        play.Save.Set(Saved.FreeRacerPackDay, 100);
        // At 20:00 UTC on day 100 it is already 06:00 on day 101 ten hours further east. The
        // calendar therefore offers its gift, while the free pack taken on day 100 stays used.
        play.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(10), null, null));

        Assert.Equal("Get Now", Caption(play.TapCode(MenuCode.Calendar), 3));
        Assert.False(FreeOffers.IsFree(play.World, PackKind.RedRacers));
    }

    [Fact]
    public void Yesterdays_countdown_never_covers_todays_offer()
    {
        var play = MenuPlay.AtHome(new GiftCalendar(Claimed: 3, Stamp: 100).Store, Setups.At("2026-04-10 23:59"));
        play.TapCode(MenuCode.Calendar).PressBack().Clock.Advance(TimeSpan.FromMinutes(2));
        // Two minutes after 23:59 a new day has begun. The wait of 8 seconds gives a countdown
        // left over from the first visit time to overwrite the caption.
        Assert.Equal("Get Now", Caption(play.TapCode(MenuCode.Calendar, thenWait: 8), 3));
    }

    [Fact]
    public void After_the_thirtieth_day_a_clean_calendar_offers_its_first_at_once()
    {
        var play = MenuPlay.AtHome(new GiftCalendar(Claimed: 29, Stamp: 1).Store).TapCode(MenuCode.Calendar);
        // Entry 29 is the thirtieth gift; pages hold six entries, so it lies on page 29 / 6 = 4.
        play.Tap(play.Page("daily/p4/29/imge"));
        play.CollectPrize();
        Assert.Equal(("Get Now", "Day 30"), (Caption(play, 0), Caption(play, 29)));
        Assert.False(play.Page("daily/p0/1/tick").IsShown);
    }

    /// <summary>
    /// Five videos block the offer at 00:10 but no longer at 01:00, and four don't block it at all.
    /// </summary>
    [Theory]
    [InlineData(5, "00:10", false)]
    [InlineData(5, "01:00", true)]
    [InlineData(4, "00:10", true)]
    public void The_gift_video_rests_after_five(int watched, string time, bool isOffered)
    {
        var play = MenuPlay.AtHome(save => save.Set(Saved.GiftVideosWatched, watched), Setups.At($"2026-04-10 {time}"));
        Assert.Equal(isOffered, play.Touchables().Contains(play.Page("uio/right/6")));
    }

    /// <summary>
    /// Entry numbers run on across the pages: entry 7 is "daily/p1/7/cap".
    /// </summary>
    static string Caption(Playthrough play, int entry) => play.Page($"daily/p{entry / 6}/{entry}/cap").Get<Label>().Text;

    static void AssertCards(Playthrough play, int[] racers, int[] cars)
    {
        Assert.Equal(racers, play.Save.Get(Saved.RacerCards));
        Assert.Equal(cars, play.Save.Get(Saved.CarCards));
    }
}

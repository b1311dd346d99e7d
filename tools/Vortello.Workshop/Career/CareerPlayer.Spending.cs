/*
 * Takes the day's gifts, spends the money and fits out the kart, in the order CollectGifts,
 * GoShopping, VisitGarage that PlayOneDay sets. The taps go through the menus, while WatchVideo
 * and OpenPrize wait for pages to settle around an advert or a prize. The deeds counted here also
 * steer later choices: paid packs wait for the first bought car, and paid eggs for the first
 * bought racer. Prices are compared with the game's current coins and diamonds just before a
 * choice is made.
 */
namespace Vortello.Workshop;

// The gifts, the shop and the garage.
public sealed partial class CareerPlayer
{
    const int VideosPerDay = 5;
    const int FreeEggSlot = 0, PaidEggSlot = 1;

    void CollectGifts()
    {
        play.TapCode(MenuCode.Calendar).TapCode(DailyManager.ClaimCode, thenWait: 0);
        Count("dailyGifts");
        OpenPrize();
        play.BackToHome().TapCode(GiftSteps.ButtonName);
        Expect(!SevenStepGift.IsDue(play.World), "The seven-step gift wasn't paid.");

        WatchAtHome(MenuCode.EggOrPackSlot);
        // The button is fetched once and then looked for among what can be touched, so the loop
        // ends early when the game stops offering the video.
        var giftVideo = play.Page(PageNames.HomeRewards)["right"][(int)MenuCode.GiftVideo];
        for (var video = 0; video < VideosPerDay && play.Touchables().Contains(giftVideo); video++)
            WatchAtHome(MenuCode.GiftVideo);

        // It gives cars and racers away, which would leave nothing to buy in the first days.
        if (day > DaysWithRestarts)
            WatchAtHome(MenuCode.AdvertSlot);
    }

    void WatchAtHome(MenuCode button)
    {
        play.TapCode(button);
        WatchVideo();
        if (play.OpenPages() is not [PageNames.Garage])
            OpenPrize();
        play.BackToHome();
    }

    void GoShopping()
    {
        play.TapCode(MenuCode.Shop);
        foreach (var kind in Enum.GetValues<PackKind>())
        {
            // Slots are counted from RedRacers, so the kind whose value is one higher sits in slot
            // 1.
            var slot = kind - PackKind.RedRacers;
            if (FreeOffers.IsFree(play.World, kind))
                TakeFree(slot);
            else if (RaceManager.gems.Diamonds >= ShopManager.PackPrice && IsWorthBuying(kind))
                Buy(slot, "packsBought");
        }

        play.TapTab(ShopTab.Eggs);
        TakeFree(FreeEggSlot);
        // Coins are held back until a racer has been bought, as eggs would otherwise use up what
        // the garage needs.
        if (RaceManager.gems.Coins >= ShopManager.EggPrice && deeds.ContainsKey("racersBought"))
            Buy(PaidEggSlot, "eggsBought");
    }

    /// <summary>The first diamonds are saved for a car.</summary>
    bool IsWorthBuying(PackKind kind) =>
        deeds.ContainsKey("carsBought")
        && (kind.HoldsRacers() ? reached.Racers < RacerCatalogue.Count : reached.Cars < CarCatalogue.Count);

    void TakeFree(int slot)
    {
        play.TapSlot(slot);
        WatchVideo();
        OpenPrize();
    }

    void Buy(int slot, string deed)
    {
        play.TapSlot(slot);
        OpenPrize();
        Count(deed);
    }

    void VisitGarage()
    {
        play.TapCode(MenuCode.Garage, thenWait: 3);
        var racer = Choose(Collection.Racers, id => RacerCatalogue.ById(id).Price <= RaceManager.gems.Coins);
        play.TapRacers().TapRacer(racer);
        BuyUnlessOwned(Collection.Racers, racer, "racersBought");
        var car = Choose(Collection.Cars, id => CarCatalogue.PriceOf(id) <= RaceManager.gems.Diamonds);
        play.TapCars().TapCar(car);
        BuyUnlessOwned(Collection.Cars, car, "carsBought");

        var wheels = dice.Next(WheelIds.First, WheelIds.Last + 1);
        play.TapWheels(wheels);
        // The menu forgets the paint of every car but the stored one when it opens, so the car shows whether it is new.
        int? paint = CarCatalogue.ById(car).Paintable ? dice.Pick(Swatch.All).Code : null;
        // The tap is part of the condition: a car without paint skips it, and a paint that leaves
        // nothing unsaved costs no video.
        if (paint is { } code && play.TapPaint(code).The<Garage>().HasUnsavedPaint)
        {
            play.TapCode("save");
            WatchVideo();
            Count("paints");
        }

        // Racer, car and wheels must be stored by the taps alone. Where no paint was chosen, the
        // stored code is compared with itself and so can't fail.
        var kart = play.BackToHome().Save.Get(Saved.Choice);
        Expect(kart == new CommittedChoice(racer, car, wheels, paint ?? kart.PaintCode), $"The garage stored {kart}.");
    }

    /// <summary>Something new if the money reaches, or else any that is owned.</summary>
    int Choose(Collection collection, Func<int, bool> isAffordable)
    {
        // If 0 and 2 are owned and only 3 is affordable, the result is 3; if nothing is, it is 0
        // or 2. At least one must then be owned, or there is nothing to pick from.
        var ids = Enumerable.Range(0, Save.Get(collection.Cards).Length).ToLookup(id => collection.Owns(Save, id));
        return dice.Pick(ids[false].Where(isAffordable).ToList() is [_, ..] affordable ? affordable : [.. ids[true]]);
    }

    /// <summary>
    /// TapBuy takes no id, so the item must already have been tapped in the garage.
    /// </summary>
    void BuyUnlessOwned(Collection collection, int id, string deed)
    {
        if (collection.Owns(Save, id))
            return;

        play.TapBuy(thenWait: 3);
        Count(deed);
    }

    void WatchVideo()
    {
        play.WatchAdvert();
        play.Wait(MenuPlay.SecondsToSettle);
        Count("videos");
    }

    /// <summary>
    /// The page is read before the prize is collected, while it still tells an egg from a pack.
    /// </summary>
    void OpenPrize()
    {
        play.Wait(MenuPlay.SecondsToSettle);
        if (play.OpenPages() is [PageNames.Egg])
            Count("eggs");
        play.CollectPrize().Wait(MenuPlay.SecondsToSettle);
    }
}

/*
 * Plays the garage from choosing and buying to the kart that stands on the starting grid.
 * GaragePlay.Open starts with a given wallet and save; taps then go through the racers' tab, the
 * cars' tab with its wheels, and the paint page, and the results are read from the save, the
 * panels and the static fields of MainUiManager, Garage and RaceManager. KartOnTheGrid goes on
 * into the first mission to see what is really raced. Ids name racers and cars on the buttons,
 * whereas the saved cards are kept in list order, so OrderOf stands between the two.
 */
namespace Vortello.Game.Tests;

public sealed class GarageTests
{
    /// <summary>
    /// These are ids and not places in the list: MiniMax has id 8 but its cards lie at
    /// CarCatalogue.OrderOf(8), which is 4.
    /// </summary>
    const int SportCar = 3, MiniMax = 8, Ladybug = 9, WhiteWhale = 10, Leyla = 0, Ninja = 4, Ayu = 9, Pink = 111;

    [Fact]
    public void The_kart_that_was_bought_and_painted_stands_on_the_grid_after_a_restart()
    {
        var play = GaragePlay.Open(new() { Coins = 100_000, Diamonds = 250 });
        // The racer costs 90,000 coins and the car 200 diamonds, which leaves the 10,000 and 50
        // checked below. The new colour is saved by watching an advert.
        play.TapRacer(Ayu).TapBuy().TapCars().TapCar(MiniMax).TapBuy().TapWheels(3).TapPaint(Pink).TapCode("save").WatchAdvert();
        // The first press leaves the paint page and the second the garage.
        play.PressBack().PressBack();
        Assert.True(play.IsAtHome());

        var (car, racer, wheels) = KartOnTheGrid(play);

        Assert.Equal(new Wallet { Coins = 10_000, Diamonds = 50 }, play.Save.Get(Saved.Wallet));
        Assert.Equal(($"{MiniMax}", $"racer{Ayu}", "3"), (car.Root.Tag, racer.Name, wheels.Tag));
        Assert.Equal(new(210, 46, 151), car.Body.MaterialOf(1).Colour);
    }

    [Fact]
    public void A_kart_bought_and_fitted_by_taps_alone_is_the_one_on_the_grid_at_once_and_after_a_restart()
    {
        var play = GaragePlay.Open(new() { Coins = 100_000, Diamonds = 250 });
        play.TapRacer(Ayu).TapBuy().TapCars().TapCar(MiniMax).TapBuy().TapWheels(3).TapPaint(Pink).TapCode("save").WatchAdvert();
        play.TapCode(GarageCode.LeavePaint).TapCode(GarageCode.Back);
        Assert.True(play.IsAtHome());

        // The first pass goes to the grid in the same session, which would reveal a kart that is
        // right in the save but not yet in memory. The second pass restarts and has the save alone
        // to go by.
        foreach (var restarts in (bool[])[false, true])
        {
            var (car, racer, wheels) = KartOnTheGrid(play, restarts);
            Assert.Equal(($"{MiniMax}", $"racer{Ayu}", "3"), (car.Root.Tag, racer.Name, wheels.Tag));
            Assert.Equal(new(210, 46, 151), car.Body.MaterialOf(1).Colour);
        }
    }

    [Fact]
    public void The_candy_car_keeps_a_wheel_set_of_its_own_and_races_on_it()
    {
        // The candy car's wheel set has a key of its own in the save, so set 3 must be on the car
        // as soon as it is chosen.
        var play = GaragePlay.Open(GaragePlay.Fortune, save => save.Set(Saved.CandyWheelId, 3));
        play.TapCars().TapCar(CarCatalogue.CandyCarId);
        var garage = play.The<Garage>();
        // Its wheels come from zuCanWheels, and the ordinary wheels have to be hidden, or the kart
        // would show two sets.
        Assert.Equal((garage.zuCanWheels["wheel3"], false), (garage.Kart.Wheels, garage.zuWheels.IsShown));
        Assert.True(play.InGarage("ui22/wheel/0").IsIn("2"));

        // The wheel choice is stored even before the car is bought.
        Assert.Equal(1, play.TapWheels(1).Save.Get(Saved.CandyWheelId));
        play.TapBuy().TapWheels(4).PressBack();

        Assert.Equal("4", KartOnTheGrid(play).Wheels.Tag);
    }

    [Fact]
    public void A_hammered_price_button_charges_once_and_what_is_owned_costs_nothing()
    {
        var play = GaragePlay.Open(GaragePlay.Fortune).TapRacer(Ninja);
        var buy = play.InGarage("ui21/sack/buy");
        // The pause after a tap grows from 0 to 11 frames, so the taps meet the button at
        // different moments of its animation. One purchase at 40,000 coins is all that may come of
        // them.
        for (var tap = 0; tap < 12; tap++)
        {
            play.Tap(buy);
            play.Step(tap);
        }

        // Called directly, past the hidden button, to show that choosing what is already owned
        // takes nothing from the wallet.
        play.The<Garage>().RacerChosen();
        play.The<Garage>().CarChosen();

        Assert.Equal(GaragePlay.Fortune with { Coins = GaragePlay.Fortune.Coins - 40_000 }, play.Save.Get(Saved.Wallet));
        // RaceManager holds the wallet in memory, and it must agree with the saved one after a
        // purchase.
        Assert.Equal(play.Save.Get(Saved.Wallet), RaceManager.gems);
        // Places 0 and 1 are owned from the start, and the racer just bought has place 4.
        Assert.Equal([50, 50, 0, 0, 50, 0, 0, 0, 0, 0, 0], play.Save.Get(Saved.RacerCards));
        Assert.DoesNotContain(play.Touchables(), button => button.Name is "buy" or "want");
    }

    /// <summary>
    /// Runs for racers and cars alike, with the price button pressed at once and three frames after
    /// another item was tapped.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    public void A_price_button_charges_for_nothing_but_what_it_showed_as_it_was_pressed(bool cars, int frames)
    {
        var play = GaragePlay.Open(GaragePlay.Fortune);
        var (shown, next) = cars
            ? (play.TapCars().TapCar(SportCar).InGarage("ui22/offer/buy"), play.The<CarAndWheels>().items[CarCatalogue.OrderOf(WhiteWhale)])
            : (play.TapRacer(Ninja).InGarage("ui21/sack/buy"), play.The<RacersAndCars>().racers[RacerCatalogue.OrderOf(Leyla)]);

        // Taps a second item and then the price button that still belongs to the first. Neither
        // may be charged: the old one is no longer chosen, and the new one's price had not been
        // seen.
        play.Tap(next).Step(frames).Tap(shown).Wait(MenuPlay.SecondsToSettle);
        Assert.Equal(GaragePlay.Fortune, play.Save.Get(Saved.Wallet));

        play.TapBuy();
        var (key, order) = cars ? (Saved.CarCards, CarCatalogue.OrderOf(WhiteWhale)) : (Saved.RacerCards, RacerCatalogue.OrderOf(Leyla));
        // The last owned place shows which item was bought. For racers it must be 3, as buying the
        // earlier choice by mistake would make it 4.
        Assert.Equal(order, Array.LastIndexOf(play.Save.Get(key), CardCount.Owned));
        // These figures are what is left in the wallet, not the prices.
        var paid = cars ? GaragePlay.Fortune with { Diamonds = 10_000 } : GaragePlay.Fortune with { Coins = 490_000 };
        Assert.Equal(paid, play.Save.Get(Saved.Wallet));
    }

    /// <summary>
    /// The first case is a single coin short of the 40,000 that the racer costs. The last has
    /// diamonds in plenty, so its refusal can't be a matter of money.
    /// </summary>
    [Theory]
    [InlineData(null, 39_999, 0, "NOT ENOUGH COIN!")]
    [InlineData(SportCar, 500_000, 24, "NOT ENOUGH GEM!")]
    [InlineData(CarCatalogue.NeverSoldId, 0, 20_000, "OFF")]
    public void What_cannot_be_bought_gets_its_dialog_and_is_not_taken_home(int? carId, int coins, int diamonds, string caption)
    {
        var wallet = new Wallet { Coins = coins, Diamonds = diamonds };
        var play = GaragePlay.Open(wallet).TapRacer(Ninja);
        if (carId is { } id)
            play.TapCars().TapCar(id).TapWheels(2);

        play.TapBuy();
        Assert.Equal(caption, play.Page("dialog/box/cap").Get<Label>().Text);
        // The first press closes the dialog and the second leaves the garage.
        Assert.True(play.PressBack().PressBack().IsAtHome());

        var choice = play.Save.Get(Saved.Choice);
        // What was merely tried on is dropped on the way home: racer and car go back to the first
        // ones and the wheels to set 1, even where set 2 had been tapped.
        Assert.Equal((RacerCatalogue.FirstRacerId, CarCatalogue.FirstCarId, 1), (choice.RacerId, choice.CarId, choice.WheelSet));
        // The racer and the car are also stored under keys of their own, which must agree with the
        // combined choice.
        Assert.Equal((choice.RacerId, choice.CarId), (play.Save.Get(Saved.RacerId), play.Save.Get(Saved.CarId)));
        Assert.Equal(wallet, play.Save.Get(Saved.Wallet));
    }

    [Fact]
    public void Completed_racers_are_celebrated_first_and_of_several_cars_the_last()
    {
        var play = GaragePlay.Open(prepare: save =>
        {
            save.SetEntry(Saved.RacerCards, RacerCatalogue.OrderOf(Ninja), CardCount.JustCompleted);
            // Two cars are newly completed, at places 2 and 9, and the one at place 10 is a card
            // short. The later of the two, Ladybug, is to be the one on show.
            save.Set(Saved.CarCards, [50, 0, 100, 0, 0, 0, 0, 0, 0, 100, 49]);
        });
        // A completed racer goes before completed cars, so the garage opens on the racers' tab and
        // the cars wait until theirs is opened.
        Assert.Equal((PageNumber.GarageRacers, Ninja), (MainUiManager.uiType, Garage.curryCharId));
        Assert.True(play.InGarage("ui21/info").IsActive && play["showroom/iPanel/table/confe"].IsActive);

        play.TapCars();

        Assert.Equal(Ladybug, Garage.currentCarId);
        // Both completed cars are now plainly owned at 50, although one alone was shown, so the
        // other won't be celebrated later. The 49 stays as it was.
        Assert.Equal([50, 0, 50, 0, 0, 0, 0, 0, 0, 50, 49], play.Save.Get(Saved.CarCards));
        Assert.True(play.InGarage("ui22/info").IsActive);
        play.Wait(3);
        Assert.False(play.InGarage("ui22/info").IsActive || play["showroom/iPanel/table/confe"].IsActive);
    }

    [Fact]
    public void A_purchase_throws_confetti_but_only_a_completed_card_brings_its_notice()
    {
        var play = GaragePlay.Open(GaragePlay.Fortune);
        var confetti = play["showroom/iPanel/table/confe"];
        // The purchases are kept as actions, so that each runs right before its own checks. Half a
        // second later the confetti is still up and a notice would be too.
        foreach (var (buy, notice) in new (Action, string)[]
        {
            (() => play.TapRacer(Ninja).TapBuy(thenWait: 0.5f), "ui21/info"),
            (() => play.TapCars().TapCar(SportCar).TapBuy(thenWait: 0.5f), "ui22/info"),
        })
        {
            buy();
            Assert.True(confetti.IsActive);
            Assert.False(play.InGarage(notice).IsActive);
        }
    }

    [Fact]
    public void A_completed_car_opens_the_garage_on_its_tab()
    {
        // With no racer completed, the garage has to open on the cars' tab instead of the racers'.
        var play = GaragePlay.Open(prepare: save =>
            save.SetEntry(Saved.CarCards, CarCatalogue.OrderOf(MiniMax), CardCount.JustCompleted));
        Assert.Equal((PageNumber.GarageCars, MiniMax), (MainUiManager.uiType, Garage.currentCarId));
        Assert.True(play.InGarage("ui22/info").IsActive);
    }

    [Fact]
    public void Racer_buttons_that_were_put_away_come_back_after_five_waits()
    {
        var play = GaragePlay.Open();
        var tab = play.The<RacersAndCars>();
        tab.DeactiveItems();
        // Five waits of 0.2 seconds make one second. At 0.9 seconds no button may be back, and at
        // 1.1 they all must be.
        tab.ShowItems(0.2f);
        play.Wait(0.9f);
        Assert.DoesNotContain(tab.racers.Children, button => button.IsShown);
        play.Wait(0.2f);
        Assert.All(tab.racers.Children, button => Assert.True(button.IsShown));
    }

    [Fact]
    public void The_card_box_leads_to_the_shop_and_back_to_the_same_kart()
    {
        // 49 cards are one short of the 50 that make the car owned, so the card box is still
        // offered.
        var play = GaragePlay.Open(prepare: save => save.SetEntry(Saved.CarCards, CarCatalogue.OrderOf(MiniMax), 49));
        play.TapRacer(Ninja).TapCars().TapCar(MiniMax).TapWheels(2);
        var kart = play.The<Garage>().Kart;
        Assert.Equal("49 / ", play.InGarage("ui22/card/cnt").Get<Label>().Text);
        Assert.Equal("MiniMax Car", play.InGarage("ui22/sack/bg/cn").Get<Label>().Text);

        play.TapCode(GarageCode.WantCards, thenWait: 0);
        play.WaitUntil(() => play.Page(PageNames.Shop).IsShown, seconds: 1);
        // The order to go back is given to the router by the shop page itself, as its own button
        // would give it.
        play.Page(PageNames.Shop).TellRouter(MenuCode.BackFromShop);
        play.Step();

        // Compares the kart from before the visit with the present one: the trip to the shop must
        // not lose the car or the wheels that were tried on.
        Assert.Equal((PageNumber.GarageCars, kart), (MainUiManager.uiType, play.The<Garage>().Kart));
        Assert.True(kart.Car.IsIn("wheel2"));
    }

    [Fact]
    public void A_whole_video_unlocks_the_first_racer_and_the_first_car_to_collect()
    {
        var play = GaragePlay.Open(GaragePlay.Fortune).TapRacer(Ninja).TapBuy().TapRacer(RacerCatalogue.IdAt(2));
        // An advert that is broken off unlocks nothing, so the racer at place 2 still has no
        // cards.
        play.TapCode(GarageCode.WantCards).SkipAdvert();
        Assert.Equal(0, play.Save.Get(Saved.RacerCards)[2]);

        play.TapCode(GarageCode.WantCards).WatchAdvert();
        play.TapCars().TapCar(SportCar).TapCode(GarageCode.WantCards).WatchAdvert();
        play.Step();

        // A whole video fills the card at one stroke, from 0 to 50. Place 4 is the racer bought
        // with coins, and place 1 among the cars is the sport car.
        Assert.Equal([50, 50, 50, 0, 50], play.Save.Get(Saved.RacerCards)[..5]);
        Assert.Equal([50, 50, 0], play.Save.Get(Saved.CarCards)[..3]);
        Assert.True(play.Save.Get(Saved.RacerUnlockedByVideo) && play.Save.Get(Saved.CarUnlockedByVideo));
    }

    [Fact]
    public void The_list_of_racers_scrolls_by_arrows_keys_wheel_and_dragging_and_stops_at_its_ends()
    {
        var play = GaragePlay.Open();
        var list = play.The<RacersAndCars>().racers;

        play.TapArrow(right: false);
        // The list starts at its right-hand limit, so the left arrow can't move it. An arrow is
        // worth 872.32 units, and -85 is the limit at the other end, where the last racer can be
        // touched.
        Assert.Equal(1415, list.LocalPosition.X);
        play.TapArrow(right: true);
        Assert.Equal(1415 - 872.32f, list.LocalPosition.X, 0.01f);
        play.Press(Key.Right, frames: 60);
        Assert.Contains(list[10], play.Touchables());
        Assert.Equal(-85, list.LocalPosition.X);
        // One notch of the wheel goes one arrow's length back from the far end: -85 + 872.32 =
        // 787.32.
        play.World.Touchscreen.Scroll(1);
        play.Wait(1);
        Assert.Equal(-85 + 872.32f, list.LocalPosition.X, 0.01f);

        // The first drag starts on a racer's button and moves the list by 300. The second starts
        // elsewhere on the screen and must not add to it.
        var grip = list[4].Position.AsVector2();
        play.Drag(grip, grip + new Vector2(300, 0));
        play.Drag(new(600, 600), new(900, 600));
        play.Wait(1);
        Assert.Equal(-85 + 872.32f + 300, list.LocalPosition.X, 0.1f);
        // Dragging by a button must not count as a tap on it, so the chosen racer is still the
        // first.
        Assert.Equal(RacerCatalogue.FirstRacerId, Garage.curryCharId);
    }

    [Fact]
    public void The_bars_rate_the_chosen_car()
    {
        var panel = GaragePlay.Open().TapCars().TapCar(5).The<FeaturesOfCars>();

        // Three bars of six segments, written as picture numbers. 3, 4 and 5 are the filled start,
        // middle and end, 1 and 2 the empty middle and end: 3, 4, 4, 4, 1, 2 is a bar filled to
        // four, between two that are full.
        int[] sixFourSix = [3, 4, 4, 4, 4, 5, 3, 4, 4, 4, 1, 2, 3, 4, 4, 4, 4, 5];
        Assert.Equal(
            sixFourSix.Select(picture => panel.items[picture]),
            panel.feabar.SelectMany(bar => Enumerable.Range(0, 6).Select(segment => bar[segment].Get<Image>().Picture)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Taps_that_overtake_the_animations_always_leave_one_whole_page(int seed)
    {
        // The seed fixes the sequence of taps, so a failing run can be repeated.
        var (play, dice) = (GaragePlay.Open(GaragePlay.Fortune), new Dice(seed));
        for (var flurry = 0; flurry < 300; flurry++)
        {
            for (var tap = 0; tap < 4; tap++)
            {
                // By parent first, so that the long lists don't crowd out the single buttons.
                var groups = play.Touchables().Where(button => button.Name is not ("back" or "want"))
                    .GroupBy(button => button.Parent);
                // The pattern needs at least one group, so a moment with nothing to touch passes
                // without a tap.
                if (groups.ToList() is [_, ..] choices)
                    play.Tap(dice.Pick(dice.Pick(choices).ToList()));
                play.Step(dice.Next(14));
            }

            // A second lets the animations end. Adverts and dialogs are then closed one by one,
            // since closing one can leave another in front.
            play.Wait(1);
            while (play.ShowsAdvert() || play.Page(PageNames.Dialog).IsShown)
                play.PressBack();

            // The last arm stands for the paint page, where the palette takes the place of the
            // wheel panels.
            string[] expected = MainUiManager.uiType switch
            {
                PageNumber.GarageRacers => ["ui21"],
                PageNumber.GarageCars => ["ui22", "ui22/wheel", "ui22/wheels"],
                _ => ["ui22", "ui22/palette"],
            };
            string[] parts = ["ui21", "ui22", "ui22/wheel", "ui22/wheels", "ui22/palette"];
            // A panel left half faded fails to count as shown, and one that should have gone but
            // is still active and opaque counts as too many.
            Assert.Equal(expected, parts.Where(part => play.InGarage(part) is { IsActive: true, Opacity: 1 }));
            // Paint that was tried but not saved may exist on the paint page alone; leaving it has
            // to put the old colour back.
            Assert.True(MainUiManager.uiType == PageNumber.Paint || !play.The<Garage>().HasUnsavedPaint);
        }
    }

    /// <summary>Restarts the game unless told not to, and taps through from the home screen to the first mission.</summary>
    static (CarModel Car, SceneObject Racer, SceneObject Wheels) KartOnTheGrid(Playthrough play, bool restarts = true)
    {
        if (restarts)
        {
            play.Restart();
            play.Wait(MenuPlay.SecondsToSettle);
        }

        play.TapCode(MenuCode.Missions).TapCode(0).TapCode(MissionCode.Start, thenWait: 0);
        // The start button is tapped without a wait, so the change of scene is awaited here, and
        // three more steps are played before the kart is read.
        play.WaitUntil(() => play.Scene.Index != SceneIndex.Menu);
        play.Step(3);
        var car = new CarModel(play.The<zuCasaBalance>().Owner);
        // Single throws unless exactly one racer sits on the joint, which also catches a kart with
        // two. The wheels are found through the car's parent, as they stand beside the body and
        // not under it.
        return (car, car.Joint.Children.Single(), car.Root[".."][RigNames.Wheels]);
    }
}
